namespace VantrelGame;

/// <summary>
/// The cups chosen in a sign-up mail: a set of the mail's own cups that always holds the cups the team must play or signed up for,
/// to which a cup is added only while it has a place and its days clash with no chosen cup.
/// </summary>
public sealed class CupSignUpChoice
{
    public enum RowState
    {
        MustJoin,
        Full,
        Clash,
        Free,
    }

    private readonly List<int> _chosen = new();

    public IReadOnlyList<EMCup> Cups { get; private set; } = Array.Empty<EMCup>();

    public IReadOnlyList<int> Chosen => _chosen;

    public bool NothingChosen => _chosen.Count == 0;

    /// <summary>Shows the mail's cups: a choice kept from an earlier showing keeps only these cups, and the must-join cups are added.</summary>
    public void Show(IEnumerable<EMCup> cups)
    {
        Cups = cups.ToList();
        _chosen.RemoveAll(id => Cups.All(c => c.cupID != id));
        AddMustJoin();
    }

    public bool IsChosen(EMCup cup) => _chosen.Contains(cup.cupID);

    /// <summary>Whether another chosen cup's days overlap this cup's.</summary>
    public bool Clashes(EMCup cup) => Cups.Any(other => other != cup && IsChosen(other) && other.isConflict(cup));

    public RowState StateOf(EMCup cup) => cup.PlayerEntered ? RowState.MustJoin : !cup.HasVacancy ? RowState.Full : Clashes(cup) ? RowState.Clash : RowState.Free;

    /// <summary>Chooses a free cup or lets a chosen one go; false for a cup that cannot change.</summary>
    public bool Toggle(EMCup cup)
    {
        if (StateOf(cup) != RowState.Free)
        {
            return false;
        }
        if (!_chosen.Remove(cup.cupID))
        {
            _chosen.Add(cup.cupID);
        }
        return true;
    }

    public void Clear()
    {
        _chosen.Clear();
        AddMustJoin();
    }

    /// <summary>
    /// Every cup with a place, skipping one whose days clash with a cup chosen before it; the team's home cups are
    /// taken first (in list order), so a cup of another continent never pushes out its own on the same days.
    /// </summary>
    public void AutoSelect(Func<EMCup, bool> isHome)
    {
        var ordered = Cups.Where(isHome).Concat(Cups.Where(c => !isHome(c))).ToList();
        foreach (var cup in ordered)
        {
            if (!IsChosen(cup) && StateOf(cup) == RowState.Free)
            {
                _chosen.Add(cup.cupID);
            }
        }
    }

    /// <summary>Whether the automatic choice would add a cup.</summary>
    public bool CanAutoSelect => Cups.Any(c => !IsChosen(c) && StateOf(c) == RowState.Free);

    /// <summary>After a confirmed sign-up the choice starts over.</summary>
    public void Reset() => _chosen.Clear();

    private void AddMustJoin()
    {
        foreach (var cup in Cups.Where(c => c.PlayerEntered && !IsChosen(c)))
        {
            _chosen.Add(cup.cupID);
        }
    }
}
