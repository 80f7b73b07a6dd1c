using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The cup tab: the cup's badge, the match's round, the series score with one row per game played, and the club's
/// cup sponsors, one of which the player chooses for this cup until its first game starts.
/// </summary>
public sealed class UIPerGameCup : Component
{
    public UICupIcon? _cupIcon;
    public GameObject? _sponsorCover;
    public GameObject? _noAvaliableSponsor;
    public UIScrollView2? _recordScroll;
    public Label? _score;
    public Label? _round;
    public List<UITeamCupSponserItem> _cupSponsers = new();

    private bool _init;
    private EMMatch? _match;
    private int _recordCount;

    public void Show(EMMatch match)
    {
        if (!_init && _recordScroll != null)
        {
            _recordScroll.Init(OnRecordUpdate);
            _init = true;
        }
        _match = match;
        _cupIcon?.Show(match._cupID);
        var cup = EMCup.GetCup(match._cupID);
        if (_round != null)
        {
            // The label draws no tab stops, so the place's parts are spaced instead.
            _round.Text = (cup?.GetMatchRoundIndexStr(match) ?? "").Replace("\t", "  ");
        }
        var result = match._result;
        if (_score != null)
        {
            _score.Text = result != null ? result.scroe[0] + " - " + result.scroe[1] : "0 - 0";
        }
        _recordCount = result?.history.Count ?? 0;
        _recordScroll?.Reload(_recordCount);
        var filled = ShowSponsors(cup);
        Utility.SetActive(_noAvaliableSponsor, filled == 0);
        // With no sponsor offered there is nothing to cover; the hint alone speaks.
        Utility.SetActive(_sponsorCover, (cup?.sponsorLocked ?? false) && filled > 0);
        // A club that has not chosen yet plays for its first sponsor, so a cup's prize never goes unclaimed by oversight.
        if (UIShell.RunningGame is { } game && game._sponsorManager._cupSponsorSelectIndex < 0 && cup is { sponsorLocked: false }
            && game._sponsorManager.CupSponsors is [{ id: > 0 }, ..])
        {
            SelectSponsor(0);
        }
    }

    /// <summary>Chooses a slot's sponsor for the cup, or lets it go when chosen already; nothing once the cup has started.</summary>
    public void SelectSponsor(int slot)
    {
        var cup = _match == null ? null : EMCup.GetCup(_match._cupID);
        if (cup == null || cup.sponsorLocked || UIShell.RunningGame is not { } game)
        {
            return;
        }
        var sponsors = game._sponsorManager;
        if (slot < 0 || slot >= sponsors.CupSponsors.Length)
        {
            return;
        }
        sponsors._cupSponsorSelectIndex = sponsors._cupSponsorSelectIndex == slot ? -1 : slot;
        ShowSponsors(cup);
    }

    private int ShowSponsors(EMCup? cup)
    {
        if (UIShell.RunningGame is not { } game)
        {
            return 0;
        }
        var sponsors = game._sponsorManager;
        var filled = 0;
        for (var slot = 0; slot < _cupSponsers.Count && slot < 2 && slot < sponsors.CupSponsors.Length; slot++)
        {
            var card = _cupSponsers[slot];
            var data = sponsors.CupSponsors[slot];
            card.GameObject.SetActive(data.id > 0 && cup != null);
            if (data.id <= 0 || cup == null)
            {
                continue;
            }
            filled++;
            card.ShowItem(data, (int)cup.Const.type);
            Utility.SetActive(card._askBtn, false);
            Utility.SetActive(card._tipText, false);
            Utility.SetActive(card._select, sponsors._cupSponsorSelectIndex == slot);
            var index = slot;
            UIShell.Bind(card.GetComponent<Button>(), () => SelectSponsor(index));
        }
        return filled;
    }

    public bool OnRecordUpdate(bool init, int index, GameObject item)
    {
        if (init || _match == null || index >= _recordCount)
        {
            return false;
        }
        item.GetComponent<UIPerGameCupRecordItem>()?.Show(_match, index);
        return true;
    }
}
