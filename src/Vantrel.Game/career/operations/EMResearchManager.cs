namespace VantrelGame;

/// <summary>The members' research.</summary>
[Serializable]
public class EMResearchManager
{
}
