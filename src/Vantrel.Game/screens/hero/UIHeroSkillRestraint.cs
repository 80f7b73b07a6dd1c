using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The help window about skill restraint, in the standard window frame, with its three sample heroes.</summary>
public sealed class UIHeroSkillRestraint : UIBase
{
    public const string Title = "STRINGS.UI.MOBA_SKILL_HELP.SKILLRESTRAINT";

    public UIHeroSkillRestraintDetail? _detail;

    [NonSerialized]
    public UICenter? _center;

    protected override void OnCreate()
    {
        base.OnCreate();
        _center = UIWindowFrame.CreateCenter(this, Title, Close);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _detail?.Show();
    }

    public void Close() => UIShell.Hide(UIModelName.HeroSkillRestraint, UIManager.CanvasType.top);
}
