using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The budget dial: the club's total money as a circle of three sectors (fund, salary budget, transfer budget) with a
/// handle on each boundary. Turning a handle moves money between the two sectors beside it, written to the ledger at
/// once; a budget never shrinks below its used part and the total never changes. Without money the dial is still.
/// </summary>
public sealed class UIClubFinanceAdjust : Component
{
    private const int Fund = 0;
    private const int Salary = 1;
    private const int Transfer = 2;

    public List<Image> _budgets = new();
    public List<Image> _budgets2 = new();
    public List<Label> _budgetsText = new();
    public List<Image> _btnBudgetAdjust = new();

    [NonSerialized]
    public Action? OnAdjust;

    private EMFinance? _finance;
    private bool _isOnDrag;
    private Vector2 startPos;
    private int _dragged = -1;

    public bool IsDragging => _isOnDrag;

    protected override void OnCreate()
    {
        foreach (var handle in _btnBudgetAdjust)
        {
            var listener = EventTriggerListener.Get(handle.GameObject);
            listener.onEnter = OnEnter;
            listener.onDown = OnDown;
            listener.onUp = OnUp;
            listener.onDrag = OnDrag;
            listener.onEndDrag = OnEndDrag;
        }
    }

    /// <summary>
    /// Lays the three sectors and handles out from the ledger, the fund starting where it was last drawn, so a dial
    /// turned and reopened is not drawn the other way round.
    /// </summary>
    public void Show()
    {
        _finance = UIShell.RunningGame?._finance;
        if (_finance == null || _budgets.Count < 3 || _btnBudgetAdjust.Count < 3)
        {
            return;
        }
        var total = (double)_finance.TotalMoney;
        var fund = total > 0 ? _finance.CirculatingFund / total : 1d;
        var salary = total > 0 ? _finance.TotalBudgetSalary / total : 0d;
        var transfer = total > 0 ? _finance.TotalBudgetTransfer / total : 0d;
        var start = (_budgets[Fund].Transform.LocalRotation % 360f + 360f) % 360f;
        Sector(Fund, start, fund);
        Sector(Salary, start + (float)(fund * 360), salary);
        Sector(Transfer, start + (float)((fund + salary) * 360), transfer);
        SetHandle(0, start + (float)(fund * 360));
        SetHandle(1, start + (float)((fund + salary) * 360));
        SetHandle(2, start + 360f);
        ShowText();
    }

    public void OnDown(GameObject handle)
    {
        _isOnDrag = true;
        _dragged = int.TryParse(handle.Name, out var index) ? index : -1;
        startPos = Pointer;
        handle.SetSiblingIndex(int.MaxValue);
    }

    public void OnUp(GameObject handle) => _isOnDrag = false;

    public void OnEndDrag(GameObject handle) => _isOnDrag = false;

    public void OnEnter(GameObject handle)
    {
    }

    /// <summary>
    /// One drag step: the pointer's turn around the dial's centre since the last step. Handles that lie on one spot
    /// (empty budgets) are one handle to the pointer: the step moves whichever of them can move that way.
    /// </summary>
    public void OnDrag(GameObject handle)
    {
        if (_dragged < 0 || _dragged >= _btnBudgetAdjust.Count || Transform is not RectTransform rect)
        {
            return;
        }
        var corners = rect.GetWorldCorners();
        var centre = new Vector2((corners[0].X + corners[2].X) / 2f, (corners[0].Y + corners[2].Y) / 2f);
        var pointer = Pointer;
        var from = startPos - centre;
        var to = pointer - centre;
        if (from.LengthSquared() < 1e-6f || to.LengthSquared() < 1e-6f)
        {
            return;
        }
        var cos = Math.Clamp(Vector2.Dot(Vector2.Normalize(from), Vector2.Normalize(to)), -1f, 1f);
        var turn = MathF.Acos(cos) * 180f / MathF.PI;
        if (from.X * to.Y - from.Y * to.X < 0f)
        {
            turn = -turn;
        }
        foreach (var index in HandlesAt(_dragged))
        {
            if (Turn(index, turn))
            {
                _dragged = index;
                startPos = pointer;
                return;
            }
        }
    }

    /// <summary>The handle first, then the others drawn on the same spot of the circle.</summary>
    private IEnumerable<int> HandlesAt(int handle)
    {
        yield return handle;
        for (var other = 0; other < _btnBudgetAdjust.Count; other++)
        {
            var apart = Math.Abs(Angle(other) - Angle(handle)) % 360f;
            if (other != handle && Math.Min(apart, 360f - apart) < 0.01f)
            {
                yield return other;
            }
        }
    }

    /// <summary>
    /// Turns a handle by degrees (counter-clockwise positive). A step that would reach or cross a neighbour handle is
    /// ignored (false); otherwise the two sectors beside the handle share the money anew.
    /// </summary>
    public bool Turn(int index, float turn)
    {
        if (_finance == null || _finance.TotalMoney <= 0 || index < 0 || index > 2)
        {
            return false;
        }
        var total = (double)_finance.TotalMoney;
        var own = Angle(index);
        var next = (index + 1) % 3;
        // The bounds are the far ends of the two sectors beside the handle, so handles that meet (an empty budget)
        // still tell which way each may move.
        var lo = own - (double)_budgets[index].FillAmount * 360;
        var hi = own + (double)_budgets[next].FillAmount * 360;
        var p = own + (double)turn;
        if (p <= lo || p >= hi)
        {
            return false;
        }
        if (index != Fund)
        {
            p = Math.Max(p, lo + 360 * Used(index) / total);
        }
        if (next != Fund)
        {
            p = Math.Min(p, hi - 360 * Used(next) / total);
        }
        var a = (p - lo) / 360;
        var b = (hi - p) / 360;
        SetBudget(index, (long)(a * total));
        SetBudget(next, (long)(b * total));
        Sector(index, (float)lo, a);
        Sector(next, (float)p, b);
        SetHandle(index, (float)p);
        OnAdjust?.Invoke();
        ShowText();
        return true;
    }

    public void ShowText()
    {
        if (_finance == null || _budgetsText.Count < 3)
        {
            return;
        }
        string[] keys = ["word.circulatingfund", "word.payrollbudget", "word.transferbudget"];
        long[] available = [_finance.CirculatingFund, _finance.AvailableBudgetSalary, _finance.AvailableBudgetTransfer];
        var size = (Transform as RectTransform)?.Rect.Size ?? Vector2.Zero;
        var inHole = 0;
        for (var i = 0; i < 3; i++)
        {
            var label = _budgetsText[i];
            // An empty sector has no place of its own: its label would lie over its neighbour's.
            Utility.SetActive(label.GameObject, _budgets[i].FillAmount > 0f);
            label.SetMarkup(UIText.GetText(keys[i]) + "\n" + UIText.GetText("word.available:") + " " + Money(available[i]));
            var middle = (_budgets[i].Transform.LocalRotation + _budgets[i].FillAmount * 360f * 0.5f) % 360f * MathF.PI / 180f;
            if (label.Transform is RectTransform place)
            {
                // A sector holding all the money is the whole ring: its label goes into the dial's hole. An empty
                // budget has no sector to name (its label is hidden) and waits below it.
                var fill = _budgets[i].FillAmount;
                place.AnchoredPosition = fill >= WholeRing
                    ? Vector2.Zero
                    : fill > 0f
                        ? new Vector2(MathF.Cos(middle) * size.X / 2f, MathF.Sin(middle) * size.Y / 2f)
                        : new Vector2(0f, -++inHole * LabelStep);
            }
        }
    }

    /// <summary>The angle in degrees, 0 to 360, turning counter-clockwise from the first vector to the second.</summary>
    public static float getRotateAngle(float x1, float y1, float x2, float y2)
    {
        var from = Vector2.Normalize(new Vector2(x1, y1));
        var to = Vector2.Normalize(new Vector2(x2, y2));
        var cos = Vector2.Dot(from, to);
        if (Math.Abs(cos - 1f) < 1e-6f)
        {
            return 0f;
        }
        if (Math.Abs(cos + 1f) < 1e-6f)
        {
            return 180f;
        }
        var angle = MathF.Acos(cos) * 180f / MathF.PI;
        return x1 * y2 - y1 * x2 < 0f ? 360f - angle : angle;
    }

    public float Angle(int handle) => _btnBudgetAdjust[handle].Transform.LocalRotation;

    protected override void OnLateFrame()
    {
        if (_isOnDrag && UIManager.Instance is { } ui)
        {
            ui.CursorManager.State = CursorState.Draging;
        }
    }

    private long Used(int sector) => sector switch
    {
        Salary => _finance!.UsedBudgetSalary,
        Transfer => _finance!.UsedBudgetTransfer,
        _ => 0,
    };

    private void SetBudget(int sector, long money)
    {
        switch (sector)
        {
            case Salary:
                _finance!.TotalBudgetSalary = money;
                break;
            case Transfer:
                _finance!.TotalBudgetTransfer = money;
                break;
        }
    }

    private void Sector(int sector, float angle, double fill)
    {
        foreach (var images in new[] { _budgets, _budgets2 })
        {
            if (sector < images.Count)
            {
                images[sector].Transform.LocalRotation = angle;
                images[sector].FillAmount = (float)fill;
            }
        }
        if (sector != Fund && sector < _budgets2.Count && _finance != null)
        {
            var budget = sector == Salary ? _finance.TotalBudgetSalary : _finance.TotalBudgetTransfer;
            var scale = budget == 0 ? 0f : (float)Used(sector) / budget;
            _budgets2[sector].Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
    }

    private const float SameAngle = 6f;

    /// <summary>How far apart along the ring handles that meet are drawn: a handle's width on the ring's middle, diagonals included.</summary>
    private const float SpreadAngle = 32f;

    /// <summary>The ring's middle as a share of the dial's radius (the hub covers the inner 46 %).</summary>
    private const float RingMiddle = 0.73f;

    /// <summary>A sector this full is the whole ring.</summary>
    private const float WholeRing = 0.999f;

    /// <summary>The height of a budget label's two lines.</summary>
    private const float LabelStep = 40f;

    private void SetHandle(int handle, float angle)
    {
        _btnBudgetAdjust[handle].Transform.LocalRotation = angle;
        PlaceHandles();
    }

    /// <summary>
    /// Each handle on the middle of the ring at its angle. Handles of empty budgets meet at one angle: they are drawn
    /// side by side along the ring around it, in the sectors' order, so each can still be taken.
    /// </summary>
    private void PlaceHandles()
    {
        if (Transform is not RectTransform dial)
        {
            return;
        }
        var radius = dial.Rect.Width / 2f * RingMiddle;
        for (var handle = 0; handle < _btnBudgetAdjust.Count; handle++)
        {
            var angle = Angle(handle);
            var met = Enumerable.Range(0, _btnBudgetAdjust.Count).Where(h => Apart(Angle(h), angle) < SameAngle).ToList();
            var step = met.IndexOf(handle) - (met.Count - 1) / 2f;
            var radians = (angle + step * SpreadAngle) * MathF.PI / 180f;
            if (_btnBudgetAdjust[handle].Transform is RectTransform place)
            {
                place.AnchoredPosition = new Vector2(MathF.Cos(radians) * radius, MathF.Sin(radians) * radius);
            }
        }
    }

    private static float Apart(float a, float b)
    {
        var apart = Math.Abs(a - b) % 360f;
        return Math.Min(apart, 360f - apart);
    }

    private static Vector2 Pointer => EventSystem.Current?.Pointer.Position ?? Vector2.Zero;

    private static string Money(long value) => Utility.GetMoneyWithSymbol(value, (CurrencyType)GameConst.CurrencyType(), false);
}
