namespace VantrelGame;

/// <summary>The career's saved tutorial state.</summary>
[Serializable]
public class EMTutorialManager
{
}
