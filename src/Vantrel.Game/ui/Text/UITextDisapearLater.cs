using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Tween;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Shows queued short texts one after another, each in its own rising label (a slot); gains and losses take their
/// colours. A slot is free while hidden: its template hides it when its animation ends.
/// </summary>
public sealed class UITextDisapearLater : Component
{
    private const int InitialSlots = 6;

    public sealed record DisappearItem(string _content, bool _isPositive);

    public Color UpColor = new(1f, 0f, 0f, 1f);
    public Color DownColor = new(0f, 1f, 0f, 1f);
    public float _reshowTime = 1f;

    [NonSerialized]
    public List<GameObject> fly = new();

    private readonly Color _newSlotColor = Color.White;
    private readonly List<DisappearItem> _disappearItems = new();
    private float _timer;
    private int a;

    public int QueuedCount => _disappearItems.Count;

    public void ShowText(string text, bool isPositive) => _disappearItems.Add(new DisappearItem(text, isPositive));

    protected override void OnCreate()
    {
        fly = new List<GameObject>();
        if (GameObject.Children.Count == 0)
        {
            return;
        }
        var model = GameObject.Children[0];
        fly.Add(model);
        for (var i = 0; i < InitialSlots - 1; i++)
        {
            var copy = Copy(model);
            copy.Name = model.Name + i.ToString(CultureInfo.InvariantCulture);
            fly.Add(copy);
        }
    }

    protected override void OnFrame()
    {
        if (_disappearItems.Count == 0)
        {
            return;
        }
        _timer += World.Clock.DeltaTime;
        if (_timer < _reshowTime)
        {
            return;
        }
        Show(_disappearItems[0]);
        _disappearItems.RemoveAt(0);
        _timer = 0f;
    }

    private void Show(DisappearItem item)
    {
        if (fly.Count == 0)
        {
            return;
        }
        var slot = fly.FirstOrDefault(s => !s.ActiveSelf);
        if (slot == null)
        {
            a++;
            var model = fly[0];
            slot = Copy(model);
            if (slot.GetComponent<Label>() is { } fresh)
            {
                fresh.Color = _newSlotColor;
            }
            slot.Name = "newfly" + model.Name + a.ToString(CultureInfo.InvariantCulture);
            Tweens.Kill(slot);
            fly.Add(slot);
        }
        var colour = (item._isPositive ? UpColor : DownColor).WithAlpha(1f);
        if (slot.GetComponent<Label>() is { } label)
        {
            label.Text = item._content;
            label.Color = colour;
        }
        foreach (var tween in slot.GetComponents<MyTween>())
        {
            tween._color = colour;
        }
        slot.SetActive(true);
    }

    private GameObject Copy(GameObject model)
    {
        var copy = GameObject.Instantiate(model, GameObject, keepWorldPose: false);
        copy.Transform.LocalScale = System.Numerics.Vector3.One;
        copy.Transform.LocalPosition = model.Transform.LocalPosition;
        return copy;
    }
}
