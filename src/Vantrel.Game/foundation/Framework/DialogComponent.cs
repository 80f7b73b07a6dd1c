namespace VantrelFramework.Runtime;

/// <summary>The framework's generic message dialog. Until its template exists a request is logged and kept.</summary>
public sealed class DialogComponent : VantrelFrameworkComponent
{
    private readonly List<DialogRequest> _pending = new();

    public IReadOnlyList<DialogRequest> Pending => _pending;

    public void Show(string title, string content, DialogResult dialogButton, Action<DialogResult>? callBack, params string[] btnLabels)
    {
        Log.Info("Dialog: {0}: {1}", title, content);
        _pending.Add(new DialogRequest(title, content, dialogButton, callBack, btnLabels));
    }
}
