/*
 * Builds a method in IL that handles the members in array order: it pushes the copy, pushes the
 * new value, then stores it. Load and Store emit the field or accessor instructions for each step.
 * The codecs sit in an array bound to the delegate as its hidden first argument, so callers pass
 * only original, copy and context. The type must be a class, since castclass leaves a reference
 * for the typed locals.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// Sets the saved members of a copy from its original in one compiled method per class: a value that cannot change
/// is set as it is, any other to its codec's snapshot of it given what the copy held, without calls per member.
/// </summary>
internal static class SnapshotCopier
{
    public static Action<object, object, SnapshotContext> Compile(Type type, MemberCodec[] members)
    {
        // Skipping visibility checks lets the method reach non-public fields and accessors.
        var method = new DynamicMethod(
            "snapshot_" + type.Name, null, [typeof(object[]), typeof(object), typeof(object), typeof(SnapshotContext)], typeof(SnapshotCopier).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        var original = il.DeclareLocal(type);
        var copy = il.DeclareLocal(type);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, original);
        il.Emit(OpCodes.Ldarg_2);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, copy);
        // Slots keep the member's index and stay null for members set as they are: if only the
        // second of two needs a snapshot, codecs[1] alone is filled and the IL loads index 1.
        var codecs = new object[members.Length];
        for (var i = 0; i < members.Length; i++)
        {
            var member = members[i];
            il.Emit(OpCodes.Ldloc, copy);
            if (member.CopiedOnSnapshot)
            {
                codecs[i] = member.Codec;
                var codecType = typeof(ValueCodec<>).MakeGenericType(member.ValueType);
                il.Emit(OpCodes.Ldarg_0);
                il.Emit(OpCodes.Ldc_I4, i);
                il.Emit(OpCodes.Ldelem_Ref);
                il.Emit(OpCodes.Castclass, codecType);
                Load(il, original, member.Source);
                // The copy's present value is read before Store overwrites it, and becomes
                // Snapshot's previous argument, whose instances can be filled again.
                Load(il, copy, member.Source);
                il.Emit(OpCodes.Ldarg_3);
                il.Emit(OpCodes.Callvirt, codecType.GetMethod(nameof(ValueCodec<int>.Snapshot))!);
            }
            else
            {
                Load(il, original, member.Source);
            }
            Store(il, member.Source);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, SnapshotContext>>(codecs);
    }

    private static void Load(ILGenerator il, LocalBuilder owner, MemberInfo member)
    {
        il.Emit(OpCodes.Ldloc, owner);
        if (member is FieldInfo field)
        {
            il.Emit(OpCodes.Ldfld, field);
        }
        else
        {
            var getter = ((PropertyInfo)member).GetGetMethod(nonPublic: true)!;
            // Callvirt runs an override in a derived class. A property without a getter fails
            // here, while compiling, not during a snapshot.
            il.Emit(getter.IsVirtual ? OpCodes.Callvirt : OpCodes.Call, getter);
        }
    }

    private static void Store(ILGenerator il, MemberInfo member)
    {
        if (member is FieldInfo field)
        {
            il.Emit(OpCodes.Stfld, field);
        }
        else
        {
            var setter = ((PropertyInfo)member).GetSetMethod(nonPublic: true)!;
            il.Emit(setter.IsVirtual ? OpCodes.Callvirt : OpCodes.Call, setter);
        }
    }
}
