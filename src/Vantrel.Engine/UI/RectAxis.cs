/*
 * Selects whether layout code works on X or Y values.
 */
namespace Vantrel.Engine.UI;

public enum RectAxis
{
    Horizontal,
    Vertical,
}
