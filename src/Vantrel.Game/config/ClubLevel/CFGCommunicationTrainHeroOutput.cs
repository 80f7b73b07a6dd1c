namespace VantrelGame;

/// <summary>Hero output of a training exchange at one level.</summary>
public class CFGCommunicationTrainHeroOutput : EMData
{
    public int id;
    public int noFocusMin;
    public int noFocusMax;
    public int focusMin;
    public int focusMax;
}
