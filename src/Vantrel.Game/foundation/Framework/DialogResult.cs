/*
 * Gives each dialog button its own bit, None included, so they combine.
 */
namespace VantrelFramework.Runtime;

[Flags]
public enum DialogResult
{
    None = 1,
    OK = 4,
    Cancel = 8,
    Yes = 16,
    No = 32,
}
