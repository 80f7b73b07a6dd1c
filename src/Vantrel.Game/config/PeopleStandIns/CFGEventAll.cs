/*
 * Maps event ids to event rows and starts out empty.
 */
namespace VantrelGame;

public class CFGEventAll : EMData
{
    public Dictionary<EMEventID, CFGEvent> CfgEvents = new();
}
