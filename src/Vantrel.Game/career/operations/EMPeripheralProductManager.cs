namespace VantrelGame;

/// <summary>The club's endorsed products.</summary>
[Serializable]
public class EMPeripheralProductManager
{
    public void NewGame()
    {
    }

    public void Continue()
    {
    }
}
