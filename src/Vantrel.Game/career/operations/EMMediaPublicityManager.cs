namespace VantrelGame;

/// <summary>The club's media impression, one value per audience (sponsor 1, player 2, club 3, audience 4).</summary>
[Serializable]
public class EMMediaPublicityManager
{
    public int[] _impression = new int[4];

    public int GetImpression(int type) => _impression[type - 1];

    public void NewGame() => _impression = new int[4];

    public void Continue()
    {
    }
}
