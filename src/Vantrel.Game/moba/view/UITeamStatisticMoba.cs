/*
 * Builds five rows per side from two template rows, binds each row to the player of its position,
 * and has the rows redraw their bars whenever a toggle changes. Show restarts ToggleOnEnum and
 * CalculateToggle keeps it current; the rows read that shared list through the reference they get
 * in their own Show. Closing goes through UITeamDetailsDynamicManager, which holds the match while
 * the overlay is open.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The damage statistics overlay: per player bars of damage dealt and suffered, scaled to the longest value of all ten.</summary>
public sealed class UITeamStatisticMoba : Component
{
    public const string BlueGroupName = "TeamBlue";
    public const float LongestBar = 900f;

    public GameObject? _blueGroup;
    public GameObject? _redGroup;
    public GameObject? _blueItem;
    public GameObject? _redItem;
    public Toggle[] _toggles = [];
    public Button? _close;

    /// <summary>
    /// Kinds in the order they were switched on: 1 is damage dealt, 2 damage suffered. Switching 1
    /// off and on again turns [1, 2] into [2, 1].
    /// </summary>
    public List<int> ToggleOnEnum = new();

    protected override void OnCreate()
    {
        AddRows(_blueItem, _blueGroup);
        AddRows(_redItem, _redGroup);
        foreach (var toggle in _toggles)
        {
            toggle.OnValueChanged.AddListener(_ => CalculateToggle());
        }
        UIShell.Bind(_close, Close);
    }

    private static void AddRows(GameObject? template, GameObject? group)
    {
        if (template == null || group == null)
        {
            return;
        }
        // The template itself serves as row 0 and the clones follow as 1 to 4. The names must stay
        // integers, because a row whose name does not parse draws no bars.
        template.Name = "0";
        for (var i = 1; i < 5; i++)
        {
            var row = GameObject.Instantiate(template, group, keepWorldPose: false);
            row.Transform.LocalScale = Vector3.One;
            row.SetActive(true);
            row.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void Show()
    {
        var runner = MobaScene.Runner;
        if (runner?._coreGame == null)
        {
            return;
        }
        // The host's HideAll has just switched the blur off, so it goes on again here.
        runner.ShowBlurEffect(true);
        for (var side = 0; side < 2; side++)
        {
            var group = side == 0 ? _blueGroup : _redGroup;
            foreach (var player in runner.GetTeam(side)._players)
            {
                Row(group, (int)player._playerPosition)?.Show(this, player);
            }
        }
        ToggleOnEnum = new List<int>();
        CalculateToggle();
        // Once the match has ended the host ignores Close, so the button is hidden too.
        Utility.SetActive(_close?.GameObject, !(MobaUIMain.Instance?.End ?? false));
    }

    private static UITeamStatisticMobaItem? Row(GameObject? group, int index) =>
        group != null && index < group.Children.Count ? group.Children[index].GetComponent<UITeamStatisticMobaItem>() : null;

    public void CalculateToggle()
    {
        for (var kind = 1; kind <= 2 && kind <= _toggles.Length; kind++)
        {
            if (_toggles[kind - 1].IsOn && !ToggleOnEnum.Contains(kind))
            {
                ToggleOnEnum.Add(kind);
            }
            else if (!_toggles[kind - 1].IsOn)
            {
                ToggleOnEnum.Remove(kind);
            }
        }
        var runner = MobaScene.Runner;
        if (runner?._coreGame == null)
        {
            return;
        }
        // Both values count even when one kind is switched off, so toggling does not change the
        // scale.
        var longest = runner._coreGame._teams.SelectMany(t => t._players).Select(p => Math.Max(p.OutPut, p.SufferDamage)).DefaultIfEmpty(float.MinValue).Max();
        for (var p = 0; p < 5; p++)
        {
            Row(_blueGroup, p)?.SetSliders(longest);
            Row(_redGroup, p)?.SetSliders(longest);
        }
    }

    public void Close() => UITeamDetailsDynamicManager.Instance?.Close();
}
