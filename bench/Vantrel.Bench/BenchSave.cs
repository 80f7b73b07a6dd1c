/*
 * Holds a list of records that starts empty, not null.
 */
namespace Vantrel.Bench;

public sealed class BenchSave
{
    public List<BenchRecord> Records = new();
}
