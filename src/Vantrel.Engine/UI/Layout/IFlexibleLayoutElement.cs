namespace Vantrel.Engine.UI;

/// <summary>A layout element that also has minimum sizes and a share of the space left over (flexible sizes).</summary>
public interface IFlexibleLayoutElement : ILayoutElement
{
    float MinWidth { get; }

    float MinHeight { get; }

    float FlexibleWidth { get; }

    float FlexibleHeight { get; }
}
