/*
 * Pairs an age with a probability for the retirement effect.
 */
namespace VantrelGame;

public class CFGRetireEffectAge : EMData
{
    public int id;
    public int age;
    public float probability;
}
