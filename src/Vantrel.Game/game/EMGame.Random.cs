namespace VantrelGame;

/// <summary>The career's generators as saved; null in saves written before they were kept.</summary>
public partial class EMGame
{
    public EMRandomStreams? _randomStreams;
}
