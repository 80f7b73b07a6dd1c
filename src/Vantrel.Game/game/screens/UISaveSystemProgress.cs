namespace VantrelGame;

/// <summary>
/// The save slot as the save progress screen sees it. The slot calls back only after a good save, so a save that
/// ends any other way is found when the screen next asks whether it is still saving.
/// </summary>
public sealed class UISaveSystemProgress : IUISaveSystem
{
    private readonly SaveSystem<EMGame> _saveSystem;
    private bool _pending;

    public UISaveSystemProgress(SaveSystem<EMGame> saveSystem) => _saveSystem = saveSystem;

    public float CurrentOperationProgress => _saveSystem.CurrentOperationProgress;

    public List<Action> OnSaveComplete { get; } = new();

    public bool LastSaveFailed { get; private set; }

    public void Save()
    {
        _pending = true;
        _saveSystem.OnSaveComplete += () => Finish(failed: false);
        _saveSystem.Save();
        if (!_saveSystem.IsSaving())
        {
            _saveSystem.OnSaveComplete = null;
            Finish(failed: true);
        }
    }

    public bool IsSaving()
    {
        var saving = _saveSystem.IsSaving() || _saveSystem.status == SaveSystem.Status.SaveComplete;
        if (!saving && _pending)
        {
            Finish(failed: true);
        }
        return saving;
    }

    private void Finish(bool failed)
    {
        if (!_pending)
        {
            return;
        }
        _pending = false;
        LastSaveFailed = failed;
        var callbacks = OnSaveComplete.ToArray();
        OnSaveComplete.Clear();
        foreach (var callback in callbacks)
        {
            callback();
        }
    }
}
