namespace VantrelGame;

/// <summary>The save system as the save progress screen sees it; all members are used on the main thread.</summary>
public interface IUISaveSystem
{
    /// <summary>Starts a save of the running game on a worker thread.</summary>
    void Save();

    bool IsSaving();

    /// <summary>0 to 1.</summary>
    float CurrentOperationProgress { get; }

    /// <summary>Called once when the running save has finished, successfully or not, then emptied.</summary>
    List<Action> OnSaveComplete { get; }

    /// <summary>Whether the last finished save failed.</summary>
    bool LastSaveFailed { get; }
}
