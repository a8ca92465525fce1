namespace Larkspur.Game.Battle;

/// <summary>The parts of the scenery that take the level's light.</summary>
public sealed class EnvironmentController : Component
{
    public List<SpriteRenderer> listSpriteRenderersClouds = [];
    public ParticleEmitter? fxLights;

    public void SetCloudsColor(Color cloudColor)
    {
        listSpriteRenderersClouds.ForEach(cloud => cloud.Color = cloudColor.WithAlpha(cloud.Alpha));
        fxLights?.Color = cloudColor;
    }
}
