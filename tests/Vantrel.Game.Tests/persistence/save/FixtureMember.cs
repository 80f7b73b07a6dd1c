/*
 * Carries plain member data for test careers, with non-null defaults for references.
 */
namespace Vantrel.Game.Tests.Persistence.Save;

public sealed class FixtureMember
{
    public int id;
    public string nickName = string.Empty;
    public float[] abilities = [];
    public int clubId;
}
