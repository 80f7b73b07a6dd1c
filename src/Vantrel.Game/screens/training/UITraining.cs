using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The training screen: every own member's running plan with start, stop and finish, and his ability changes.</summary>
public sealed class UITraining : UIBase
{
    public UITrainingBase? _trainingBase;
    public Button? _closeBtn;

    [NonSerialized]
    public EMTeam? _team;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_closeBtn, BtnClose);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _team = UIShell.RunningGame?.GetPlayerTeam();
        _trainingBase?.Show();
    }

    public override void Reopen()
    {
        base.Reopen();
        _trainingBase?.Show();
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.Training);
}
