using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The economy overlay of a match: the gold difference of the two sides by minute, the kill and tower events of
/// each side along the same minutes, and a bar per player with the gold he holds. It reads the runner's series
/// each time it is shown; what it made for a showing is destroyed when it closes.
/// </summary>
public sealed class UITeamEconomicDynamic : Component
{
    public UITeamMobaEventITEM? _blueTeamEvent;
    public UITeamMobaEventITEM? _redTeamEvent;
    public UITeamMobaEconomicItem? _teamEconomic;
    public Button? _closeBtn;

    [NonSerialized]
    public List<GameObject> Recycle = new();

    /// <summary>The runner whose series the view shows.</summary>
    public MobaGame? Game { get; private set; }

    protected override void OnCreate() => UIShell.Bind(_closeBtn, Close);

    /// <summary>
    /// Shows the runner's economy; the match is expected to be paused by whoever opened the view. What an earlier
    /// showing made goes first, so a view hidden without its close button draws nothing twice.
    /// </summary>
    public void Show(MobaGame game)
    {
        Game = game;
        GameObject.SetActive(true);
        game.ShowBlurEffect(true);
        DestroyMade();
        _blueTeamEvent?.ShowBlueKillEvent();
        _blueTeamEvent?.ShowBlueTowerEvent();
        _redTeamEvent?.ShowRedKillEvent();
        _redTeamEvent?.ShowRedTowerEvent();
        _teamEconomic?.ShowEconomic();
        Utility.SetActive(_closeBtn?.GameObject, !game.MatchEnd);
    }

    /// <summary>
    /// Destroys what the showing made and hides the view; in the match scene the overlay host closes it (play resumes
    /// unless the match has ended), shown on its own it lets a match that has not ended play on.
    /// </summary>
    public void Close()
    {
        DestroyMade();
        GameObject.SetActive(false);
        if (UITeamDetailsDynamicManager.Instance is { } host)
        {
            host.Close();
        }
        else if (Game is { } game)
        {
            game.ShowBlurEffect(false);
            game._bPlay |= !game.MatchEnd;
        }
    }

    private void DestroyMade()
    {
        foreach (var made in Recycle)
        {
            GameObject.Destroy(made);
        }
        Recycle = new List<GameObject>();
    }
}
