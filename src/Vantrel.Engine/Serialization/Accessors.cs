using System.Reflection;
using System.Reflection.Emit;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// Compiled getters, setters and constructors, so that saving a large graph does not pay for reflection calls.
/// They reach non-public and read-only fields alike. Getters and setters are bound to their member as a first
/// argument they do not use: a delegate bound to a target calls the method directly, where an unbound one to a
/// static method goes through a stub that moves the arguments on every call.
/// </summary>
internal static class Accessors
{
    public static Func<object, TValue> Getter<TValue>(MemberInfo member)
    {
        var method = new DynamicMethod("get_" + member.Name, typeof(TValue), [typeof(MemberInfo), typeof(object)], typeof(Accessors).Module, skipVisibility: true);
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
        return method.CreateDelegate<Func<object, TValue>>(member);
    }

    public static Action<object, TValue> Setter<TValue>(MemberInfo member)
    {
        var method = new DynamicMethod("set_" + member.Name, null, [typeof(MemberInfo), typeof(object), typeof(TValue)], typeof(Accessors).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        LoadOwner(il, member.DeclaringType!);
        il.Emit(OpCodes.Ldarg_2);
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
        return method.CreateDelegate<Action<object, TValue>>(member);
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
        var method = new DynamicMethod("new_" + type.Name, typeof(object), [typeof(Type)], typeof(Accessors).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Newobj, constructor);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object>>(type);
    }

    private static void LoadOwner(ILGenerator il, Type owner)
    {
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(owner.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, owner);
    }
}
