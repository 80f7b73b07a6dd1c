/*
 * Describes one dislike range, whose value array starts empty, not null.
 */
namespace VantrelGame;

/// <summary>A followers' dislike range.</summary>
public class CFGFollowerDislike : EMData
{
    public int id;
    public float[] value = [];
    public string name = "";
    public float sliderP;
}
