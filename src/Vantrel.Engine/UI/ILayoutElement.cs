namespace Vantrel.Engine.UI;

/// <summary>A component that tells layout how large its object would like to be (UI units).</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    float PreferredHeight { get; }
}
