using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Career.Competitions;

/// <summary>A default-world career a few weeks into its first season, with the canvases and the screen manager.</summary>
internal sealed class ScreenCareer : IDisposable
{
    /// <summary>A seed whose career plays a cup match of the player's within its first 160 days.</summary>
    public const int CupSeed = 11;

    public ScreenCareer(int days = 40, int seed = 11)
    {
        Career = new HeadlessCareer(seed);
        // Screen tests read the career; the weekly auto-saves of the days played would only cost time.
        Career.TurnOffAutoSaves();
        // The game manager's first frame spawns the screen manager, which finds its canvases only when they exist by then.
        UICanvasSetup.Build();
        Career.CreateGame(new NewGameData { clubName = "Screens", nation = EMNation.CHN });
        Career.PlaceAndStart(EMDivision.CN, 2);
        Career.PlayUntil(Game.CurrentDate.AddDays(days));
        UI = UIManager.Instance!;
        Career.Host.Step();
    }

    public HeadlessCareer Career { get; }

    public EMGame Game => Career.Game;

    public UIManager UI { get; }

    public T Open<T>(UIModelName id, params object?[] argument) where T : UIBase
    {
        UI.Command(UIOperation.ShowStack, id, UIManager.CanvasType.normal, argument.ToList());
        Career.Host.Step();
        return UI.GetUI<T>(id, UIManager.CanvasType.normal)!;
    }

    public void Dispose() => Career.Dispose();
}
