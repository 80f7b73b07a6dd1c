namespace VantrelGame;

/// <summary>Team-fight options of one period, event type and side.</summary>
public class CFGMobaBattleOption : EMData
{
    public int period;
    public MobaEventController.EventType type;
    public int side;
    public string[] option = [];
    public string[] effect = [];
}
