namespace Rotorwash.Engine.Audio;

/// <summary>Marks a text field that holds a clip's name (or a list of names) rather than the clip itself.</summary>
/// <remarks>Lets a check of the scenes find every sound field, whichever way it refers to its clip.</remarks>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field, Inherited = true)]
public sealed class ClipNameAttribute : Attribute;
