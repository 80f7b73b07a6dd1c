/*
 * Orders content types by their number, so Manifest (0) sorts before Texts (5).
 */
namespace VantrelGame;

public sealed class eContentTypeComparer : Comparer<eContentType>
{
    public override int Compare(eContentType val1, eContentType val2) => ((int)val1).CompareTo((int)val2);
}
