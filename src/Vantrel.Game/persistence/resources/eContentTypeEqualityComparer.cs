/*
 * Equality and hash code both come from the enum's number, so equal keys land in the same hash
 * bucket.
 */
namespace VantrelGame;

public sealed class eContentTypeEqualityComparer : EqualityComparer<eContentType>
{
    public override bool Equals(eContentType val1, eContentType val2) => val1 == val2;

    public override int GetHashCode(eContentType val) => ((int)val).GetHashCode();
}
