/*
 * Collects the types that one type refers to, from reflection metadata and from the raw IL of its
 * methods. Of reads the signatures and attributes itself and passes each declared method to
 * BodyTypes, which walks the IL bytes and has Resolve turn metadata tokens into types. Results
 * meet in one set through the local function Add, so a type is reported once. The search is one
 * level deep: members of the types found are not searched in turn.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Vantrel.Game.Tests.Architecture;

/// <summary>
/// The types a type uses: its signatures (base, interfaces, fields, properties, methods), its method bodies (calls
/// with their generic method arguments, fields, types named, locals) and its attributes with the types they name.
/// </summary>
internal static class TypeDependencies
{
    /// <summary>
    /// DeclaredOnly leaves out inherited members, so a base type contributes itself but not what
    /// its own members use.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit opcode value, so two-byte opcodes have negative keys: ceq,
    /// 0xFE01, is stored under -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    public static IEnumerable<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        // Unwraps a type as it records it: Dictionary<string, Foo[]> adds itself, string, Foo[]
        // and Foo. The early return on a type already in the set also ends the recursion for types
        // that mention themselves.
        void Add(Type? used)
        {
            if (used == null || !found.Add(used))
            {
                return;
            }
            if (used.HasElementType)
            {
                Add(used.GetElementType());
            }
            if (used.IsGenericType)
            {
                foreach (var argument in used.GetGenericArguments())
                {
                    Add(argument);
                }
            }
        }
        Add(type.BaseType);
        foreach (var used in AttributeTypes(type.GetCustomAttributesData()))
        {
            Add(used);
        }
        foreach (var contract in type.GetInterfaces())
        {
            Add(contract);
        }
        foreach (var field in type.GetFields(Declared))
        {
            Add(field.FieldType);
            AttributeTypes(field.GetCustomAttributesData()).ToList().ForEach(Add);
        }
        foreach (var property in type.GetProperties(Declared))
        {
            Add(property.PropertyType);
            AttributeTypes(property.GetCustomAttributesData()).ToList().ForEach(Add);
        }
        // GetMethods omits constructors, so they are joined here; field initialisers compile into
        // them. Property accessors already come with GetMethods.
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            AttributeTypes(method.GetCustomAttributesData()).ToList().ForEach(Add);
            foreach (var parameter in method.GetParameters())
            {
                AttributeTypes(parameter.GetCustomAttributesData()).ToList().ForEach(Add);
            }
            if (method is MethodInfo info)
            {
                Add(info.ReturnType);
            }
            foreach (var parameter in method.GetParameters())
            {
                Add(parameter.ParameterType);
            }
            foreach (var used in BodyTypes(method))
            {
                Add(used);
            }
            // Abstract and extern methods have no body, hence the empty fallback.
            foreach (var local in method.GetMethodBody()?.LocalVariables ?? [])
            {
                Add(local.LocalType);
            }
        }
        // Bare type parameters such as T are dropped at the end; a constructed shape such as T[]
        // stays.
        return found.Where(t => !t.IsGenericParameter);
    }

    /// <summary>Each attribute's type and the types its arguments name (typeof, alone or in an array).</summary>
    private static IEnumerable<Type> AttributeTypes(IEnumerable<CustomAttributeData> attributes)
    {
        foreach (var attribute in attributes)
        {
            yield return attribute.AttributeType;
            var arguments = attribute.ConstructorArguments.Concat(attribute.NamedArguments.Select(n => n.TypedValue));
            foreach (var argument in arguments)
            {
                // Reflection gives an array argument as a collection of typed arguments, so it is
                // unwrapped one level; a single value is wrapped to match. OfType then drops nulls
                // and values that are not types.
                var values = argument.Value is IEnumerable<CustomAttributeTypedArgument> items ? items.Select(i => i.Value) : [argument.Value];
                foreach (var named in values.OfType<Type>())
                {
                    yield return named;
                }
            }
        }
    }

    /// <summary>The declaring types of the members and the types a method body names.</summary>
    private static IEnumerable<Type> BodyTypes(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il == null)
        {
            yield break;
        }
        var module = method.Module;
        // Tokens inside generic code may refer to type parameters, which ResolveMember can bind
        // only when given these arguments.
        var typeArguments = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var at = 0;
        while (at < il.Length)
        {
            // The index must land on an opcode at each pass. One wrong operand size would make
            // operand bytes be read as opcodes.
            short value = il[at++];
            if (value == 0xFE)
            {
                // The prefix byte 0xFE is joined with the next byte to form the same negative key
                // the table uses.
                value = (short)(0xFE00 | il[at++]);
            }
            var code = OpCodesByValue[value];
            switch (code.OperandType)
            {
                case OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok:
                    var token = BitConverter.ToInt32(il, at);
                    foreach (var used in Resolve(module, token, typeArguments, methodArguments))
                    {
                        yield return used;
                    }
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A switch operand is a count followed by that many four-byte targets: three
                    // targets take 4 + 4 * 3 = 16 bytes.
                    at += 4 + 4 * BitConverter.ToInt32(il, at);
                    break;
                default:
                    at += OperandSize(code.OperandType);
                    break;
            }
        }
    }

    /// <summary>The type a token names, or the declaring type of its member with the type arguments of a generic method call.</summary>
    private static Type[] Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            // The order of cases matters. Type is itself a MemberInfo, so a nested type reaching
            // the later case would yield its enclosing type instead. A generic call yields its
            // type arguments too: GetComponent<UIGameMain>() gives the declaring type and
            // UIGameMain.
            return module.ResolveMember(token, typeArguments, methodArguments) switch
            {
                Type type => [type],
                MethodInfo { IsGenericMethod: true } call => [.. new[] { call.DeclaringType }.OfType<Type>(), .. call.GetGenericArguments()],
                MemberInfo member => member.DeclaringType is { } declaring ? [declaring] : [],
                _ => [],
            };
        }
        catch (ArgumentException)
        {
            // An unresolvable token adds nothing, and the caller still steps over its four bytes.
            return [];
        }
    }

    /// <summary>
    /// The default of four covers tokens, strings, 32-bit numbers and long branches. InlineSwitch
    /// varies in length and is handled by the caller.
    /// </summary>
    private static int OperandSize(OperandType type) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };
}
