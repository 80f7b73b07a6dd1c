namespace VantrelGame;

/// <summary>The save slot of the running career, owned by the application root.</summary>
public partial class GameManager
{
    public SaveSystem<EMGame>? _saveSystem;

    /// <summary>Opens the save slot with the screens that report its failures.</summary>
    public SaveSystem<EMGame> UseSaveSlot(ISaveSlotScreens screens) => _saveSystem = new SaveSystem<EMGame>(() => _gameData, screens);
}
