namespace VantrelGame.EarlierLeague;

/// <summary>A regular-season match of an older-model league, in its round.</summary>
[Serializable]
public class DMatchRegular : DMatch
{
    public int competitionId;
    public int round;
}
