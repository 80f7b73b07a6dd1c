namespace Vantrel.Engine.AI;

/// <summary>A selector that tries its children in an order drawn, each time it is entered, from the tree's generator.</summary>
public sealed class RandomSelector : Selector
{
    private int[] _order = [];

    protected internal override void OnStart()
    {
        base.OnStart();
        if (_order.Length != Children.Count)
        {
            _order = new int[Children.Count];
            Order = _order;
        }
        for (var i = 0; i < _order.Length; i++)
        {
            _order[i] = i;
        }
        for (var i = _order.Length - 1; i > 0; i--)
        {
            var j = Tree.Random.Next(i + 1);
            (_order[i], _order[j]) = (_order[j], _order[i]);
        }
    }
}
