/*
 * Scans the IL bytes of the rules' methods for string literals and pairs each with the method
 * called right after it. The scan runs once, to fill All; HandedTo then picks the texts that go to
 * one type's methods.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace SizzleStreet.Game.Tests.Structure;

/// <summary>
/// The literal texts in the compiled rules, each with the method that it is handed straight to, if any.
/// </summary>
internal static class RuleTexts
{
    private const BindingFlags Everything = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const int InstructionLength = 5;
    private const byte StringTable = 0x70;

    /// <summary>
    /// Generic types and methods are left out, as their tokens may not resolve without type
    /// arguments.
    /// </summary>
    public static IReadOnlyList<(Type User, string Text, MethodBase? Receiver)> All { get; } =
    [
        .. from type in typeof(GameplayManager).Assembly.GetTypes()
           where !type.ContainsGenericParameters
           from method in type.GetMembers(Everything).OfType<MethodBase>()
           where !method.ContainsGenericParameters
           from use in TextsIn(method.Module, method.GetMethodBody()?.GetILAsByteArray() ?? [])
           select (type, use.Text, use.Receiver),
    ];

    public static IEnumerable<string> HandedTo(Type type) =>
        from use in All where use.Receiver?.DeclaringType == type select use.Text;

    private static IEnumerable<(string Text, MethodBase? Receiver)> TextsIn(Module module, byte[] code)
    {
        for (var at = 0; at + InstructionLength < code.Length; at++)
        {
            // The scan moves by bytes, not instructions, so an opcode value may be part of an
            // operand. The token's table byte is checked as well to rule that out.
            if (code[at] == OpCodes.Ldstr.Value && code[at + InstructionLength - 1] == StringTable)
            {
                var next = at + InstructionLength;
                // Only a literal in last place is credited: Play("a") has a receiver, Play("a", 1)
                // has none.
                var isCall = code[next] == OpCodes.Call.Value || code[next] == OpCodes.Callvirt.Value;
                yield return (
                    module.ResolveString(BitConverter.ToInt32(code, at + 1)),
                    isCall ? module.ResolveMethod(BitConverter.ToInt32(code, next + 1)) : null);
            }
        }
    }
}
