namespace Vantrel.Engine.AI;

/// <summary>
/// Children one after another, resuming a running child on the next tick: a sequence goes on while children
/// succeed, a selector while they fail. Conditional aborts are handled here.
/// </summary>
public abstract class OrderedComposite : CompositeTask
{
    private int _current;

    /// <summary>True when the child's answer lets the composite go on to the next child.</summary>
    private protected abstract bool GoesOn(BehaviorStatus childStatus);

    /// <summary>The answer when every child has gone on.</summary>
    private protected abstract BehaviorStatus WhenAllGoOn { get; }

    /// <summary>The child run at a position; a random selector shuffles them.</summary>
    private protected virtual BehaviorTask ChildAt(int position) => Children[position];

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
            if (status == BehaviorStatus.Running || !GoesOn(status))
            {
                return status;
            }
            _current++;
        }
        return WhenAllGoOn;
    }

    /// <summary>Re-asks the leading conditions as this composite would; true when one answers differently.</summary>
    internal bool ConditionsChanged()
    {
        for (var i = 0; i < Children.Count && ChildAt(i).AsCondition is { } condition; i++)
        {
            var before = condition.Status;
            var now = condition.Execute();
            if (now != before)
            {
                return true;
            }
            if (!GoesOn(now))
            {
                return false;
            }
        }
        return false;
    }

    private int FirstChangedCondition()
    {
        for (var i = 0; i < _current; i++)
        {
            if (ChildAt(i).AsCondition is not { } condition)
            {
                continue;
            }
            var before = condition.Status;
            if (condition.Execute() != before)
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
