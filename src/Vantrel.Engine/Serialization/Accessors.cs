using System.Reflection;
using System.Reflection.Emit;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// Compiled getters, setters and constructors, so that saving a large graph does not pay for reflection calls.
/// They reach non-public and read-only fields alike.
/// </summary>
internal static class Accessors
{
    public static Func<object, TValue> Getter<TValue>(MemberInfo member)
    {
        var method = new DynamicMethod("get_" + member.Name, typeof(TValue), [typeof(object)], typeof(Accessors).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        LoadOwner(il, member.DeclaringType!);
        if (member is FieldInfo field)
        {
            il.Emit(OpCodes.Ldfld, field);
        }
        else
        {
            var getter = ((PropertyInfo)member).GetGetMethod(nonPublic: true)!;
            il.Emit(getter.IsVirtual && !member.DeclaringType!.IsValueType ? OpCodes.Callvirt : OpCodes.Call, getter);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object, TValue>>();
    }

    public static Action<object, TValue> Setter<TValue>(MemberInfo member)
    {
        var method = new DynamicMethod("set_" + member.Name, null, [typeof(object), typeof(TValue)], typeof(Accessors).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        LoadOwner(il, member.DeclaringType!);
        il.Emit(OpCodes.Ldarg_1);
        if (member is FieldInfo field)
        {
            il.Emit(OpCodes.Stfld, field);
        }
        else
        {
            var setter = ((PropertyInfo)member).GetSetMethod(nonPublic: true)!;
            il.Emit(setter.IsVirtual && !member.DeclaringType!.IsValueType ? OpCodes.Callvirt : OpCodes.Call, setter);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, TValue>>();
    }

    /// <summary>A new instance through the parameterless constructor of any visibility; null when there is none.</summary>
    public static Func<object>? Constructor(Type type)
    {
        if (type.IsValueType)
        {
            return () => Activator.CreateInstance(type)!;
        }
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (constructor == null || type.IsAbstract)
        {
            return null;
        }
        var method = new DynamicMethod("new_" + type.Name, typeof(object), Type.EmptyTypes, typeof(Accessors).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Newobj, constructor);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object>>();
    }

    private static void LoadOwner(ILGenerator il, Type owner)
    {
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(owner.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, owner);
    }
}
