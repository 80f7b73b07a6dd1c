namespace VantrelGame;

/// <summary>A team's MOBA line-up data: its team instructions.</summary>
[Serializable]
public class MobaLineupData
{
    public int[] teamInstruction = Array.Empty<int>();
}
