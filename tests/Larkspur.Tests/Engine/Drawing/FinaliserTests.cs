namespace Larkspur.Tests;

/// <summary>
/// What drawing leaves to the collector's finaliser. An object of the 2D library that is not disposed is finalised on a thread
/// of its own once a collection of the main thread's garbage has found it, and thousands of them make that pause longer.
/// </summary>
public class FinaliserTests
{
    /// <summary>Beyond what the same frames leave undrawn; the fight's logic leaves a few of its own.</summary>
    private const int MostLeftByDrawing = 4;

    [Fact]
    public void Drawing_a_crowded_fight_and_every_page_and_pop_up_of_the_menu_leaves_nothing_to_finalise()
    {
        using (var fight = CrowdedFight.Start(units: 80))
        {
            // Archers' and mages' shots leave trails; the units' bars, the hits' numbers and the effects draw beside them.
            var left = LeftByDrawing(fight, frames: 90);
            Assert.True(left <= MostLeftByDrawing, $"{left} left by drawing the fight");
        }

        using var menu = Driver.InMenu(level: 30);
        menu.DismissPopUps();
        foreach (var page in Enum.GetValues<MenuPageType>())
        {
            PagesSelector.SelectPage!(page);
            Assert.True(LeftByDrawing(menu, frames: 12) <= MostLeftByDrawing, page.ToString());
        }

        foreach (var popUp in Stage.FindAll<PopUp>(includeInactive: true).Where(popUp => !popUp.IsShown).ToList())
        {
            popUp.Show();
            Assert.True(LeftByDrawing(menu, frames: 12) <= MostLeftByDrawing, popUp.Owner.Name);
            popUp.Hide();
        }
    }

    private static long LeftByDrawing(Driver game, int frames)
    {
        using var screen = new QuarterScreen();
        screen.Draw();
        var undrawn = LeftToFinalise(game, frames, draw: null);
        return LeftToFinalise(game, frames, screen.Draw) - undrawn;
    }

    private static long LeftToFinalise(Driver game, int frames, Action? draw)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            draw?.Invoke();
        }

        GC.Collect();
        return GC.GetGCMemoryInfo(GCKind.FullBlocking).FinalizationPendingCount;
    }
}
