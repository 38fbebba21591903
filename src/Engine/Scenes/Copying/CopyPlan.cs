/*
 * Builds, by emitting IL, one delegate per type that writes an original's fields into an existing
 * copy. For looks a plan up or compiles it, and TreeCopier then calls its Fill. FieldsOf lists the
 * candidates, IsAuthored narrows them for components, and EmitCopy emits the store for one field.
 * Values that may hold references pass through TreeCopier.Translate; the others are copied
 * straight across.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// The fields that a copy takes over, compiled once per type. A component gives its public and
/// <see cref="AuthoredAttribute"/> fields; a plain record gives all of its own. Code events always start empty.
/// </summary>
sealed class CopyPlan
{
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, CopyPlan> Plans = [];
    static readonly MethodInfo Translate = typeof(TreeCopier).GetMethod(nameof(TreeCopier.Translate))!;

    CopyPlan(Type type)
    {
        // The emitted code reads and writes private fields too, so it has to skip visibility
        // checks.
        var method = new DynamicMethod(
            $"Copy{type.Name}",
            null,
            [typeof(object), typeof(object), typeof(TreeCopier)],
            typeof(CopyPlan).Module,
            skipVisibility: true
        );
        var code = method.GetILGenerator();
        foreach (var field in FieldsOf(type))
            if (!type.IsSubclassOf(typeof(Component)) || IsAuthored(field))
                EmitCopy(code, type, field);
        code.Emit(OpCodes.Ret);
        Fill = method.CreateDelegate<Action<object, object, TreeCopier>>();
    }

    /// <summary>Takes the original, the copy and the copier that translates references.</summary>
    public Action<object, object, TreeCopier> Fill { get; }

    public static CopyPlan For(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = new(type);

    /// <summary>Whether a value of this type can hold nothing that needs translating.</summary>
    public static bool IsCopiedByValue(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type == typeof(string)
        || type.IsAssignableTo(typeof(IShared))
        || type.IsValueType && FieldsOf(type).All(field => IsCopiedByValue(field.FieldType));

    /// <summary>
    /// MemberwiseClone is protected, and this reaches it. The clone shares its references with the
    /// original until Fill replaces them.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    public static extern object ShallowCopy(object original);

    /// <summary>
    /// Reflection does not return a base class's private fields for a derived type, so each level
    /// is asked for its own. That is how a component's plan finds the authored enabled field of
    /// Component.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnMembers).Concat(FieldsOf(type.BaseType));

    static bool IsAuthored(FieldInfo field) =>
        field.IsDefined(typeof(AuthoredAttribute))
        || field.IsPublic && !field.FieldType.IsAssignableTo(typeof(Delegate));

    static void EmitCopy(ILGenerator code, Type type, FieldInfo field)
    {
        // Unbox gives an address inside the box, so a struct's fields are set in the copy itself.
        var open = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;
        code.Emit(OpCodes.Ldarg_1);
        code.Emit(open, type);
        // A field-like event has a backing field of the same name. Storing null clears the
        // subscribers that a shallow clone brought along.
        if (field.DeclaringType!.GetEvent(field.Name, OwnMembers) is not null)
            code.Emit(OpCodes.Ldnull);
        else if (IsCopiedByValue(field.FieldType))
            EmitRead();
        else
        {
            code.Emit(OpCodes.Ldarg_2);
            EmitRead();
            code.Emit(OpCodes.Box, field.FieldType);
            code.Emit(OpCodes.Call, Translate);
            code.Emit(OpCodes.Unbox_Any, field.FieldType);
        }
        code.Emit(OpCodes.Stfld, field);

        void EmitRead()
        {
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(open, type);
            code.Emit(OpCodes.Ldfld, field);
        }
    }
}
