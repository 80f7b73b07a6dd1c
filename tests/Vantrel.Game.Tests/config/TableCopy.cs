using System.Collections;
using System.Reflection;

namespace Vantrel.Game.Tests.Config;

/// <summary>
/// Copies for a test that changes the shipped content's tables, which every world of the run shares: the test
/// changes a copy and gives it to its own world. A table's copy has maps of its own (its rows are still shared, so
/// a row to change is copied too); a row's copy shares the arrays it holds, which the test replaces, not fills.
/// </summary>
internal static class TableCopy
{
    private static readonly MethodInfo Clone = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static T Of<T>(T source) where T : class
    {
        var copy = (T)Clone.Invoke(source, null)!;
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetValue(copy) is IDictionary && field.FieldType.IsGenericType)
            {
                var map = typeof(IDictionary<,>).MakeGenericType(field.FieldType.GetGenericArguments());
                field.SetValue(copy, field.FieldType.GetConstructor([map])!.Invoke([field.GetValue(copy)]));
            }
        }
        return copy;
    }
}
