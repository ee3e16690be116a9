/*
 * Reads the IL of methods through reflection and reports the calls in it, each with the string and
 * int literals that go into it. In gathers the methods and constructors of a type and its nested
 * types, and Calls walks the bytes of each one in order, keeping a model of the evaluation stack:
 * a literal stands as its value, anything else as null. The helpers below Calls tell it how long
 * an operand is and how many values an opcode takes and leaves. A literal lands on the right
 * parameter only while the model is as deep as the real stack.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Afterglow.Playtest;

/// <summary>A call in compiled code, with the arguments that are written in as literals (a string or an int) and null for the rest.</summary>
public sealed record CallSite(Type Owner, MethodBase Callee, object?[] Arguments)
{
    /// <summary>The literal passed for the parameter of that name, if it was one.</summary>
    public T? Argument<T>(string parameter)
    {
        // Gives -1 for a name that the callee lacks, which ends in default like an argument that
        // was no literal. With T as int, both look the same as a literal 0.
        var index = Array.FindIndex(Callee.GetParameters(), p => p.Name == parameter);
        return index >= 0 && Arguments[index] is T value ? value : default;
    }

    /// <summary>
    /// Every call made by the code of a type, its nested types (lambdas, iterators) included, with the literals that
    /// go into it. The stack is followed one instruction after another, which is near enough for literals.
    /// </summary>
    public static IEnumerable<CallSite> In(Type owner) =>
        new[] { owner }
            .Concat(Nested(owner))
            .SelectMany(type =>
                type.GetMethods(Declared)
                    .Cast<MethodBase>()
                    .Concat(type.GetConstructors(Declared))
                    .Concat(type.TypeInitializer is { } init ? [init] : [])
            )
            .SelectMany(method => Calls(owner, method));

    /// <summary>
    /// Starts from the outermost types only, since In(Type) goes down into nested ones itself and
    /// would otherwise report their calls twice.
    /// </summary>
    public static IEnumerable<CallSite> In(Assembly assembly) => Outermost(assembly.GetTypes()).SelectMany(In);

    /// <summary>The types that are not nested in another of them, whose calls take in those of the nested ones.</summary>
    public static IEnumerable<Type> Outermost(IReadOnlyCollection<Type> types) =>
        types.Where(type => type.DeclaringType is not { } outer || !types.Contains(outer));

    /// <summary>
    /// DeclaredOnly keeps inherited methods out, whose calls would otherwise be reported again
    /// under each derived type.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the opcode's value as a signed short, so a two-byte opcode such as 0xFE01 has a
    /// negative key.
    /// </summary>
    private static readonly Dictionary<short, OpCode> codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private static IEnumerable<Type> Nested(Type type) =>
        type.GetNestedTypes(Declared).SelectMany(nested => Nested(nested).Prepend(nested));

    /// <summary>
    /// The owner is the type that In was asked about, even when the method belongs to a type nested
    /// in it.
    /// </summary>
    private static List<CallSite> Calls(Type owner, MethodBase method)
    {
        List<CallSite> calls = [];
        var il = SafeBody(method);
        if (il is null)
            return calls;
        var module = method.Module;
        var typeArguments = method.DeclaringType is { IsGenericType: true } generic
            ? generic.GetGenericArguments()
            : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var stack = new List<object?>();
        // By the offset of a branch's target, the stack as the first branch to it leaves it.
        var atTargets = new Dictionary<int, List<object?>>();
        // True when the instruction before cannot run on into this one, so that its stack says
        // nothing about this one.
        var cutOff = false;
        var at = 0;
        while (at < il.Length)
        {
            // In f(x, c ? "a" : "b"), the code for "a" follows a jump that left "b" on the stack.
            // Going back to the stack saved at the condition keeps x and drops "b".
            if (atTargets.TryGetValue(at, out var saved) && cutOff)
                stack = [.. saved];
            else if (cutOff)
                stack.Clear();
            cutOff = false;

            var code = il[at] == 0xFE ? codes[(short)(0xFE00 | il[at + 1])] : codes[il[at]];
            at += code.Size;
            var operandAt = at;
            at += OperandSize(code.OperandType, il, operandAt);
            var operand = code.OperandType switch
            {
                OperandType.InlineI
                or OperandType.InlineMethod
                or OperandType.InlineString
                or OperandType.InlineBrTarget => BitConverter.ToInt32(il, operandAt),
                OperandType.ShortInlineI => code == OpCodes.Ldc_I4_S ? (sbyte)il[operandAt] : il[operandAt],
                OperandType.ShortInlineBrTarget => (sbyte)il[operandAt],
                _ => 0,
            };

            // Branch offsets count from the end of the instruction, where at already stands. The
            // branch's own operands are taken off first, as they are gone at the target.
            if (code.FlowControl is FlowControl.Branch or FlowControl.Cond_Branch)
                atTargets.TryAdd(at + operand, [.. stack.Take(stack.Count - Pops(code))]);
            if (code == OpCodes.Ldstr)
                stack.Add(module.ResolveString(operand));
            else if (Constant(code, operand) is { } number)
                stack.Add(number);
            else if (code == OpCodes.Dup)
                stack.Add(stack.Count > 0 ? stack[^1] : null);
            else if (code == OpCodes.Call || code == OpCodes.Callvirt || code == OpCodes.Newobj)
            {
                MethodBase? callee;
                try
                {
                    // Tokens inside generic code can refer to its type parameters, so resolving
                    // them needs these arguments.
                    callee = module.ResolveMethod(operand, typeArguments, methodArguments);
                }
                catch (Exception)
                {
                    callee = null;
                }
                if (callee is null)
                {
                    // Without the callee, the number of values it takes is unknown, so nothing on
                    // the stack can be relied on.
                    stack.Clear();
                    continue;
                }
                var parameters = callee.GetParameters().Length;
                var arguments = new object?[parameters];
                // The last argument is on top, so they come off from right to left, with the
                // instance beneath them.
                for (var i = parameters - 1; i >= 0; i--)
                    arguments[i] = Pop(stack);
                if (!callee.IsStatic && code != OpCodes.Newobj)
                    Pop(stack);
                calls.Add(new(owner, callee, arguments));
                // A constructor is no MethodInfo, so newobj needs its own test to leave the new
                // object on the stack.
                if (code == OpCodes.Newobj || callee is MethodInfo { ReturnType: var type } && type != typeof(void))
                    stack.Add(null);
            }
            else if (
                code.StackBehaviourPop == StackBehaviour.Varpop
                || code.StackBehaviourPush == StackBehaviour.Varpush
            )
                stack.Clear();
            else
            {
                // Computed values go on as null, which keeps the literals around them in their
                // places.
                for (var i = Pops(code); i > 0; i--)
                    Pop(stack);
                for (var i = Pushes(code); i > 0; i--)
                    stack.Add(null);
            }
            cutOff =
                code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw
                || code == OpCodes.Endfinally;
        }
        return calls;
    }

    private static byte[]? SafeBody(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// An empty stack gives null, since the model may have been cleared while the real stack still
    /// held values.
    /// </summary>
    private static object? Pop(List<object?> stack)
    {
        if (stack.Count == 0)
            return null;
        var top = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        return top;
    }

    /// <summary>
    /// The short forms carry their number in the opcode: ldc.i4.3 is 0x19, and 0x19 - 0x16 is 3.
    /// </summary>
    private static int? Constant(OpCode code, int operand) =>
        code.Value switch
        {
            var v when v == OpCodes.Ldc_I4_M1.Value => -1,
            var v when v >= OpCodes.Ldc_I4_0.Value && v <= OpCodes.Ldc_I4_8.Value => v - OpCodes.Ldc_I4_0.Value,
            var v when v == OpCodes.Ldc_I4_S.Value || v == OpCodes.Ldc_I4.Value => operand,
            _ => null,
        };

    /// <summary>
    /// A switch has a four-byte count and then four bytes for each target, so three targets make 16
    /// bytes. A wrong size would make the walk read operands as opcodes.
    /// </summary>
    private static int OperandSize(OperandType type, byte[] il, int at) =>
        type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
            _ => 4,
        };

    private static int Pops(OpCode code) =>
        code.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 or StackBehaviour.Varpop => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Popi_popi_popi
            or StackBehaviour.Popref_popi_popi
            or StackBehaviour.Popref_popi_popi8
            or StackBehaviour.Popref_popi_popr4
            or StackBehaviour.Popref_popi_popr8
            or StackBehaviour.Popref_popi_popref
            or StackBehaviour.Popref_popi_pop1 => 3,
            _ => 2,
        };

    /// <summary>
    /// The variable kinds count as 0 here because Calls deals with them before it asks.
    /// </summary>
    private static int Pushes(OpCode code) =>
        code.StackBehaviourPush switch
        {
            StackBehaviour.Push0 or StackBehaviour.Varpush => 0,
            StackBehaviour.Push1_push1 => 2,
            _ => 1,
        };
}
