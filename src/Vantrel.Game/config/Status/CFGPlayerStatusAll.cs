namespace VantrelGame;

/// <summary>Status bands of endurance, mental and body fitness, and the injuries.</summary>
public class CFGPlayerStatusAll : EMData
{
    public ConfigList<CFGMentalPhysical> _enduranceCfgData = new();
    public ConfigList<CFGMentalPhysical> _mentalCfgData = new();
    public ConfigList<CFGMentalPhysical> _physicalCfgData = new();
    public ConfigList<CFGInjure> _physicalInjureData = new();
    public ConfigList<CFGInjure> _mentalInjureData = new();
}
