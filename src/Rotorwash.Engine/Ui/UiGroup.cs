namespace Rotorwash.Engine.Ui;

/// <summary>Fades, disables or lets the pointer through a whole subtree at once.</summary>
public sealed class UiGroup : Scenes.Component
{
    /// <summary>Multiplies the alpha of everything below.</summary>
    public float Alpha { get; set; } = 1;
    /// <summary>When false, the controls below ignore the pointer.</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>When false, the pointer passes through this subtree to what lies behind it.</summary>
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Cuts everything below to this object's rectangle, as a scroll view's viewport does.</summary>
public sealed class UiClip : Scenes.Component;
