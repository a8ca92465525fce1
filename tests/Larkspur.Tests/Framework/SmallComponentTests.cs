/*
 * Runs small scene components one at a time in a bare game, lets simulated time pass and checks
 * what shows: size, position, colour, or which pooled instance comes back.
 */
namespace Larkspur.Tests;

public sealed class SmallComponentTests
{
    [Fact]
    public void A_pulse_rests_while_its_counter_shows_zero()
    {
        using var game = Driver.Bare();
        var counter = Kit.Label("0");
        counter.Rect.Add(new SmoothScalingObject { counterText = counter });
        // With the time scale at 0, the pulse below can only move on unscaled time.
        Time.Scale = 0;

        game.Run(1);
        Assert.Equal(1, counter.Rect.LocalScale.X);
        // The pulse starts once the text is no longer "0": it reaches double size after one second
        // and is back at 1 after the next.
        counter.Value = "3";
        game.Run(1);
        Assert.Equal(2, counter.Rect.LocalScale.X, 0.01f);
        game.Run(1);
        Assert.Equal(1, counter.Rect.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_crossing_sprite_starts_over_from_home()
    {
        using var game = Driver.Bare();
        var mover = new SceneObject("Bird").Add(new MoveSpriteWithReturn { randomDelayMin = 0, randomDelayMax = 0 });

        game.Run(3);
        Assert.Equal(5, mover.Position.X, 0.2f);
        // Switching the object off midway, about 5 units out, must put it back at its start, and
        // it stays there while inactive.
        mover.Owner.SetActive(false);
        game.Run(1);
        Assert.Equal(Vector3.Zero, mover.Position);
    }

    [Fact]
    public void A_finished_effect_returns_to_the_pool()
    {
        using var game = Driver.Bare();
        var template = PooledParticleSystem.Define("Puff", 0, new ParticleStyle());
        var puff = Pool.Spawn(template, new SceneObject("Tower"));

        game.Run(1);

        // Being detached from Tower is not enough: the next spawn must hand out the same instance,
        // which proves it was returned and not destroyed.
        Assert.Null(puff.Owner.Parent);
        Assert.Same(puff, Pool.Spawn(template));
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(-1, 0)]
    public void An_index_outside_the_palette_takes_its_nearest_end(int index, int taken)
    {
        using var game = Driver.Bare();
        var palette = new ColorPalette { colors = [Theme.Red, Theme.Blue] };
        var shape = Kit.Shape(Color.Black);
        // The shape is never handed to the manager, so ApplyPalette has to find it by itself. With
        // two colours, index 7 takes entry 1 and index -1 takes entry 0.
        shape.Rect.Add(new ColorPaletteObject { colorIndex = index });

        new SceneObject("Palette").Add(new ColorPaletteManager { colorPalette = palette }).ApplyPalette();

        Assert.Equal(palette.colors[taken], shape.Color);
    }

    [Fact]
    public void An_effect_keeps_its_own_size_however_large_its_last_parent_was()
    {
        using var game = Driver.Bare();
        var template = PooledParticleSystem.Define("Puff", 0, new ParticleStyle { SpriteId = "fx/glow" });

        // The effect goes back to the pool from under a parent of scale 3. If it kept the size it
        // had there, the next spawn would be three times too large.
        Pool.Despawn(Pool.Spawn(template, new SceneObject("Giant") { LocalScale = new Vector3(3) }));

        Assert.Equal(Vector3.One, Pool.Spawn(template).Owner.Scale);
    }
}
