namespace VantrelGame;

/// <summary>Random events in authored order.</summary>
public class CFGEventAll : EMData
{
    public OrderedDictionary<EMEventID,CFGEvent> CfgEvents = new();
}
