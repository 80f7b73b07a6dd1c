using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.Templates;

/// <summary>A game-side component with the kinds of fields screens set from templates.</summary>
public sealed class TemplateProbe : Component
{
    public Label? Title;
    public GameObject? Icon;
    public List<Image> Images = new();
    public ColorBlock Colors = ColorBlock.Default;
    public SelectableTransition Mode;

    [SerializeField]
    private int _count = 0;

    public int Count => _count;

    public bool Started { get; private set; }

    protected internal override void OnStart() => Started = true;
}
