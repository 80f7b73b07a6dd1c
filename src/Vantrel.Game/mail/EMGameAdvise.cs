namespace VantrelGame;

/// <summary>The advice tables.</summary>
[Serializable]
public class EMGameAdvise
{
}
