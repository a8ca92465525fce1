namespace Larkspur.Engine.Drawing;

/// <summary>A sprite standing on its pivot at a point, turned and scaled evenly, as a particle is: one of many drawn at once.</summary>
public readonly record struct SpriteCopy(Sprite Sprite, Vector2 At, float Degrees, float Scale, Color Tint);
