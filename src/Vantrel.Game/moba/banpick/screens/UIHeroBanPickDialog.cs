using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The choice dialog: the hero grid of the target row's member and the confirm that bans or picks the chosen hero.</summary>
public class UIHeroBanPickDialog : Component
{
    public UIHeroBanPickSelect? _select;
    public Button? Yes;
    public Label? BtnYesText;

    public BPData? targetBPMember { get; private set; }

    protected override void OnCreate() => Yes?.OnClick.AddListener(() => _select?.Yes());

    public void Show(BanPickPhase phase, BPData row)
    {
        targetBPMember = row;
        if (Yes != null)
        {
            Yes.Interactable = phase.IsBlue && !phase.Ready;
        }
        TextExtends.ShowText(BtnYesText, phase.State == BPState.Ban ? "STRINGS.UI.MOBA_BP.SUGGESTION_BAN" : "STRINGS.UI.MOBA_BP.SUGGESTION_PICK");
        _select?.Show(phase, row.member);
    }

    public void Hide() => targetBPMember = null;
}
