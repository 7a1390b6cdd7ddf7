namespace Rotorwash.Game.Hero;

/// <summary>A face the hero can make: eyebrows, eyes and mouth.</summary>
public sealed record HeroExpression(string Name, Engine.Rendering.TextureRegion? Eyebrows, Engine.Rendering.TextureRegion? Eyes, Engine.Rendering.TextureRegion? Mouth)
{
    public const string Default = "Default";
    public const string Angry = "Angry";
    public const string Dead = "Dead";
}
