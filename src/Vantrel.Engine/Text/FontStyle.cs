/*
 * Selects which chain of faces, regular or bold, FontLibrary measures and draws with.
 */
namespace Vantrel.Engine.Text;

public enum FontStyle
{
    Regular,
    Bold,
}
