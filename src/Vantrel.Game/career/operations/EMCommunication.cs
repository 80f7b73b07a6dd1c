namespace VantrelGame;

/// <summary>The club's exchanges with other clubs.</summary>
[Serializable]
public class EMCommunication
{
    public void Continue()
    {
    }
}
