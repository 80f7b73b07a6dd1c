namespace VantrelGame;

public sealed partial class EMAutoTestManager
{
    public enum ActionType
    {
        ButtonClick = 0,
    }

    /// <summary>What to press on one screen, in order.</summary>
    [Serializable]
    public sealed class TestEvent
    {
        public bool _enable = true;
        public UIModelName _ui;
        public List<Action> _actions = new();
    }

    /// <summary>One button below the screen, found by its path on first use and then kept.</summary>
    [Serializable]
    public sealed class Action
    {
        public string _actionTarget = "";
        public ActionType _actionType;
        public EmailType _emailType;

        [NonSerialized]
        public Vantrel.Engine.UI.Button? _buttonTarget;
    }
}
