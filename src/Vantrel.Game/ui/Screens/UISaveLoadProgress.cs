using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework;

namespace VantrelGame;

/// <summary>
/// The pop-up that saves the running game and shows its progress; opened with true it quits after a successful
/// save. A failed save is reported in the message box and never quits.
/// </summary>
public sealed class UISaveLoadProgress : UIBase
{
    public const string SavingKey = "STRINGS.UI.SAVELOAD.SAVING";
    public const string FailedKey = "STRINGS.UI.SAVELOAD.SAVEFAILED";
    public const string SavedKey = "STRINGS.UI.SAVELOAD.SAVED";

    /// <summary>How long a finished save stays up saying so, long enough to be read.</summary>
    public const float SavedSeconds = 1f;

    /// <summary>The save system of the running game; the game root binds it.</summary>
    public static Func<IUISaveSystem?> SaveSystemSource
    {
        get => SaveSystemSourceValue.Value;
        set => SaveSystemSourceValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<Func<IUISaveSystem?>> SaveSystemSourceValue = new(static () => null);

    public Label? _text;
    public Image? ProcessSlider;
    public Label? ProcessText;

    [NonSerialized]
    public Action? _onSaveComplete;

    private bool _showProgress;
    private bool _saved;
    private bool isExit;
    private IUISaveSystem? _saveSystem;

    public bool QuitRequested { get; private set; }

    /// <summary>Whether the save this screen ran last failed (true before any).</summary>
    public bool LastSaveFailed => _saveSystem?.LastSaveFailed ?? true;

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _onSaveComplete = null;
        _saved = false;
        isExit = argument is { Count: > 0 } && argument[0] is true;
        _saveSystem = SaveSystemSource();
        _saveSystem?.OnSaveComplete.Add(OnSaveComplete);
        ShowProgress(0f);
        if (_text != null)
        {
            TextExtends.ShowText(_text, SavingKey);
        }
        StartRoutine(StartSave());
    }

    public override void Close(List<object?>? argument)
    {
        base.Close(argument);
        _saveSystem?.OnSaveComplete.Remove(OnSaveComplete);
    }

    public void OnSaveComplete() => StartRoutine(CloseSave());

    protected override void OnFrame() => ShowProgress(_saved ? 1f : _showProgress ? _saveSystem?.CurrentOperationProgress ?? 0f : 0f);

    /// <summary>The percentage label: the progress times 100 truncated, at most 100.</summary>
    public static string PercentText(float progress) => Math.Clamp((int)(progress * 100f), 0, 100) + "%";

    private void ShowProgress(float progress)
    {
        if (ProcessSlider != null)
        {
            ProcessSlider.FillAmount = Math.Clamp(progress, 0f, 1f);
        }
        if (ProcessText != null)
        {
            ProcessText.Text = PercentText(progress);
        }
    }

    private IEnumerator StartSave()
    {
        _showProgress = false;
        yield return new WaitForSeconds(0.1f);
        _showProgress = true;
        if (_saveSystem == null)
        {
            yield break;
        }
        // An auto-save may still be writing; this save follows it instead of being refused as busy.
        yield return new WaitWhile(() => _saveSystem.IsSaving());
        _saveSystem.Save();
        yield return new WaitWhile(() => _saveSystem.IsSaving());
    }

    private IEnumerator CloseSave()
    {
        yield return new WaitForSeconds(0.1f);
        var failed = _saveSystem?.LastSaveFailed ?? true;
        if (isExit && !failed)
        {
            Log.Debug("退出");
            QuitRequested = true;
            World.Quit();
        }
        if (!failed && !isExit)
        {
            _saved = true;
            TextExtends.ShowText(_text, SavedKey);
            yield return new WaitForSeconds(SavedSeconds);
        }
        var manager = UIManager.Instance;
        manager?.Command(UIOperation.Hide, UIModelName.SaveLoadProgress, UIManager.CanvasType.top, UIManager.EmptyArgument);
        var continuation = _onSaveComplete;
        _onSaveComplete = null;
        if (!failed)
        {
            continuation?.Invoke();
            yield break;
        }
        UIDialog.UIDialogCallBack afterFailure = _ => continuation?.Invoke();
        manager?.Command(UIOperation.Show, UIModelName.Dialog, UIManager.CanvasType.top, [string.Empty, FailedKey, UIDialogBtnStat.ok, afterFailure]);
    }
}
