namespace VantrelGame;

/// <summary>Experience output of a training exchange at one level.</summary>
public class CFGCommunicationTrainExpOutput : EMData
{
    public int id;
    public int noFocusMin;
    public int noFocusMax;
    public int focusMin;
    public int focusMax;
}
