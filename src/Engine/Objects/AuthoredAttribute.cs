namespace SizzleStreet.Engine;

/// <summary>Marks a member that content sets. Unless it is nullable, leaving it unset is a fault.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
