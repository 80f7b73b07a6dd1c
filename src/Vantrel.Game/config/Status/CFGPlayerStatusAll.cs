namespace VantrelGame;

/// <summary>Status bands of endurance, mental and body fitness, and the injuries.</summary>
public class CFGPlayerStatusAll : EMData
{
    public List<CFGMentalPhysical> _enduranceCfgData = new();
    public List<CFGMentalPhysical> _mentalCfgData = new();
    public List<CFGMentalPhysical> _physicalCfgData = new();
    public List<CFGInjure> _physicalInjureData = new();
    public List<CFGInjure> _mentalInjureData = new();
}
