namespace Vantrel.Engine.AI;

/// <summary>
/// Children one after another, resuming a running child on the next tick: a sequence goes on while children
/// succeed, a selector while they fail. Conditional aborts are handled here.
/// </summary>
public abstract class OrderedComposite : CompositeTask
{
    private readonly BehaviorStatus _goesOnWith;
    private int _current;

    /// <param name="goesOnWith">The child's answer that lets the composite go on to the next child; when every child has gone on, it is the composite's answer too.</param>
    private protected OrderedComposite(BehaviorStatus goesOnWith)
    {
        _goesOnWith = goesOnWith;
    }

    /// <summary>
    /// The order children are run in, by position; null runs them as listed. A plain field rather than an
    /// overridable look-up: the aborts of a tree walk the children of its composites on every tick.
    /// </summary>
    private protected int[]? Order { get; set; }

    protected internal override void OnStart() => _current = 0;

    protected internal override BehaviorStatus OnUpdate()
    {
        if (_current > 0 && _current < Children.Count)
        {
            var resume = (AbortType & AbortType.Self) != 0 ? FirstChangedCondition() : -1;
            var lower = FirstLowerPriorityAbort();
            if (lower >= 0 && (resume < 0 || lower < resume))
            {
                resume = lower;
            }
            if (resume >= 0)
            {
                ChildAt(_current).Abort();
                _current = resume;
            }
        }
        while (_current < Children.Count)
        {
            var status = ChildAt(_current).Execute();
            if (status == BehaviorStatus.Running || status != _goesOnWith)
            {
                return status;
            }
            _current++;
        }
        return _goesOnWith;
    }

    /// <summary>Re-asks the leading conditions as this composite would; true when one answers differently.</summary>
    internal bool ConditionsChanged()
    {
        for (var i = 0; i < Children.Count && ChildAt(i).AsCondition is { } condition; i++)
        {
            var before = condition.Status;
            var now = condition.ExecuteWithoutHooks();
            if (now != before)
            {
                return true;
            }
            if (now != _goesOnWith)
            {
                return false;
            }
        }
        return false;
    }

    private BehaviorTask ChildAt(int position) => Children[Order is { } order ? order[position] : position];

    private int FirstChangedCondition()
    {
        for (var i = 0; i < _current; i++)
        {
            if (ChildAt(i).AsCondition is not { } condition)
            {
                continue;
            }
            var before = condition.Status;
            if (condition.ExecuteWithoutHooks() != before)
            {
                return i;
            }
        }
        return -1;
    }

    private int FirstLowerPriorityAbort()
    {
        for (var i = 0; i < _current; i++)
        {
            if (ChildAt(i).AsOrdered is { AbortType: var abort } earlier && (abort & AbortType.LowerPriority) != 0
                && earlier.ConditionsChanged())
            {
                return i;
            }
        }
        return -1;
    }
}
