/*
 * Holds one player's counts; the rating divides by deaths plus one, never zero.
 */
namespace VantrelGame;

public class MobaCorePlayerStatistics
{
    public int kill;
    public int dead;
    public int assist;
    public int killCreep;

    public float Rating => (float)(kill + assist) / (dead + 1);
}
