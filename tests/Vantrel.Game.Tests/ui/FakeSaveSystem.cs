/*
 * Stands in for the save system: Save only counts and marks a save as running, and the test ends
 * it through Finish.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

/// <summary>A save that finishes when the test says so, successfully or not.</summary>
internal sealed class FakeSaveSystem : IUISaveSystem
{
    private bool _saving;

    public int Saves { get; private set; }

    public float CurrentOperationProgress { get; set; }

    public List<Action> OnSaveComplete { get; } = new();

    public bool LastSaveFailed { get; private set; }

    public void Save()
    {
        Saves++;
        _saving = true;
    }

    public bool IsSaving() => _saving;

    public void Finish(bool failed)
    {
        _saving = false;
        LastSaveFailed = failed;
        // State is set before the callbacks, so they can read the outcome. The copy lets them add
        // to the list, but Clear then drops such additions too.
        foreach (var callback in OnSaveComplete.ToArray())
        {
            callback();
        }
        OnSaveComplete.Clear();
    }
}
