/*
 * Lets one card serve successive heroes: Show stores the phase and the hero's id, and the click
 * handlers, registered once in OnCreate, read both fields when pressed. Show has to be called
 * again after the phase moves on, since the buttons are set only there.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A hero card with a ban button during blue's bans and a pick button during blue's picks.</summary>
public class UIHeroBanPickSelectHero : Component
{
    public UIHeroPoolItem? _hero;
    public Button? _ban;
    public Button? _pick;
    public GameObject? _versionStrong;
    public GameObject? _commonUse;
    public GameObject? _lastUse;

    private BanPickPhase? _phase;
    private int _heroId;

    protected override void OnCreate()
    {
        _ban?.OnClick.AddListener(() => _phase?.BanMemberHero(_heroId));
        _pick?.OnClick.AddListener(() => _phase?.PickMemberHero(_heroId));
    }

    public void Show(EMTeamMember.MemberSkillData data, BanPickPhase phase)
    {
        _phase = phase;
        _heroId = data.id;
        GameObject.SetActive(true);
        _hero?.Show(data, false, null, null, false);
        // The button of the current state stays visible but cannot be pressed on red's turn, for a
        // picked hero or while the phase runs automatically; in any other state both buttons are
        // hidden.
        var free = !phase.IsAutoBP && !phase.IsHeroPicked(data.id);
        Offer(_ban, phase.State == BPState.Ban, free && phase.currentBanIsBlue);
        Offer(_pick, phase.State == BPState.Pick, free && phase.currentMemberIsBlue);
        Utility.SetActive(_versionStrong, false);
        Utility.SetActive(_commonUse, false);
        Utility.SetActive(_lastUse, false);
    }

    public void Hide() => GameObject.SetActive(false);

    private static void Offer(Button? button, bool shown, bool interactable)
    {
        if (button == null)
        {
            return;
        }
        button.GameObject.SetActive(shown);
        button.Interactable = interactable;
    }
}
