/*
 * Drives the interface as a player would, with taps, drags, typing and the wheel, and checks
 * boxes, values and what was heard. Each test builds its controls on a fresh screen in the engine
 * that EngineTest starts. Buttons from NewButton write their name to the Journal when clicked, and
 * AssertJournal compares and then empties it, so a missing or an extra click shows up in the text.
 */
namespace Larkspur.Tests;

public sealed class InterfaceTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Bounds.Center;

    private readonly Rect screen;

    /// <summary>
    /// The base class has started Engine by the time this body runs, so the screen is built inside
    /// it.
    /// </summary>
    public InterfaceTests() => screen = Kit.Screen("Screen");

    [Fact]
    public void Anchors_give_screen_positions_and_follow_a_resized_parent()
    {
        var panel = Kit.Empty().In(screen).DockBottom(400, sides: 40, offset: 100);
        var corner = Kit.Empty().Size(100, 50).In(panel).At(Anchor.TopRight, -10, -20);
        Assert.Equal(new Box(40, 100, 1000, 400), panel.ScreenBox);
        // The position is that of the corner's own top right point: 40 + 1000 - 10 across and 100
        // + 400 - 20 up.
        Assert.Equal(new Vector3(1030, 480, 0), corner.Position);

        panel.SetHeight(500);
        Assert.Equal(new Box(930, 530, 100, 50), corner.ScreenBox);

        corner.Position = new Vector3(300, 200, 0);
        Assert.Equal(new Vector2(300, 200), corner.ScreenBox.Max);
    }

    [Fact]
    public void Nested_layouts_size_to_their_content_and_skip_inactive_children()
    {
        var (fixedPart, growing) = (Kit.Empty().Size(100, 60), Kit.Empty().Height(40).Grow());
        var grid = Kit.Grid(2, new Vector2(50), 10, Kit.Empty(), Kit.Empty(), Kit.Empty());
        var column = Kit.Column(20, Kit.Row(10, fixedPart, growing), grid).Padding(5).Width(510).In(screen).At(Anchor.BottomLeft);

        // Called on the innermost part, yet the column around it must get its size as well.
        growing.RebuildLayout();
        // The height is 5 + 60 + 20 + 110 + 5, where three cells in two columns make two rows of
        // 50 with 10 between. The growing part gets what is left of the row, 500 - 100 - 10 = 390.
        Assert.Equal(new Vector2(510, 200), column.Size);
        Assert.Equal(new Box(115, 145, 390, 40), growing.ScreenBox);

        grid.Children[0].SetActive(false);
        Engine.Step();
        // The two cells left fit in one row, which saves 50 + 10.
        Assert.Equal(140, column.Size.Y);
    }

    [Fact]
    public void A_pop_up_grows_with_its_text()
    {
        var popUp = Kit.PopUp(screen);
        var label = Kit.Label("Short").In(popUp.Body);
        popUp.Show();
        Engine.Run(0.3f);
        var height = popUp.Card.Size.Y;

        label.Value = string.Join(' ', Enumerable.Repeat("longer", 40));
        // A single step must be enough for the new text to reach the card's size.
        Engine.Step();

        Assert.True(popUp.Card.Size.Y > height + 100);
        Assert.Empty(Engine.OverflowingTexts());
    }

    [Theory]
    [InlineData(1, true, true, "down, front")]
    [InlineData(0, true, true, "down, front")]
    [InlineData(1, false, true, "down")]
    [InlineData(1, true, false, "down, behind")]
    public void A_group_rules_its_branch_but_never_hides_the_finger(float alpha, bool interactable, bool blocks, string heard)
    {
        NewButton("behind").In(screen);
        // The group lies over the first button. Not interactable, it still swallows the tap, so
        // neither button hears it. Only when it does not block touches does the tap reach the one
        // behind.
        var group = Kit.Layer(screen, "Group").With(Kit.Empty().With(NewButton("front"))).Group();
        (group.Alpha, group.Interactable, group.BlocksTouches) = (alpha, interactable, blocks);
        Touch.FingerDown += _ => Journal.Add("down");

        Engine.TapAt(Middle);

        AssertJournal(heard);
    }

    [Fact]
    public void The_pop_up_opened_last_covers_the_rest_even_while_the_game_is_paused()
    {
        Time.Scale = 0;
        var (first, second) = (Kit.PopUp(screen), Kit.PopUp(screen));
        NewButton("first").In(first.Body);
        NewButton("second").In(second.Body);
        NewButton("bar").In(Kit.Screen("Bars", Theme.Order.Bars));
        Engine.Tap("bar");

        second.Show();
        Engine.Run(0.3f);
        // The first pop-up was made before the second, so it comes to the front only by being
        // shown later.
        first.Show();
        Engine.Run(0.3f);
        Assert.Contains("covered", Assert.Throws<InvalidOperationException>(() => Engine.Tap("second")).Message);
        Engine.Tap("first");

        first.Hide();
        // No time passes after Hide, so the second must be free to tap at once.
        Engine.Tap("second");
        AssertJournal("bar, first, second");
    }

    [Fact]
    public void A_press_that_slides_off_or_loses_its_button_is_no_click()
    {
        var button = NewButton("button").In(screen);
        Engine.Drag(Middle, Middle + new Vector2(0, 300));

        Engine.FingerDown(Middle);
        // The button goes while the finger is still down on it, so the release finds nothing to
        // click.
        button.Rect.Destroy();
        Engine.Step();
        Engine.FingerUp();

        AssertJournal("");
    }

    [Fact]
    public void A_list_steals_drags_from_its_buttons_glides_and_stays_within_its_ends()
    {
        var list = Kit.ScrollList(0, [.. Enumerable.Range(0, 30).Select(i => NewButton($"{i}"))]).Size(600, 600).In(screen);
        Engine.Tap("1");
        Assert.False(Engine.CanTap("6"));

        // The drag starts over a button, which must stay silent: the journal below holds only the
        // earlier tap on "1".
        Engine.Drag(Middle, Middle + new Vector2(0, 200));
        var released = list.Content.AnchoredPosition.Y;
        Engine.Run(3);
        // After the release the content must glide at least 100 further.
        Assert.InRange(list.Content.AnchoredPosition.Y, released + 100, list.Content.Size.Y);
        AssertJournal("1");

        Engine.Wheel(Middle, -100);
        Engine.Run(1);
        // 0 is the end of the list, where the long turn of the wheel must stop.
        Assert.Equal(0, list.NormalizedPosition.Y, 0.001f);

        // Pulls past the end, from where the list must come back by itself.
        Engine.Drag(Middle, Middle + new Vector2(0, 250));
        Engine.Run(2);
        Assert.Equal(0, list.NormalizedPosition.Y, 0.001f);
    }

    [Fact]
    public void The_finger_finds_an_item_of_a_scrolled_list_also_where_it_reaches_out_of_its_row()
    {
        // Each badge sits on its row's top edge and reaches well above it, into the gap.
        var rows = Enumerable.Range(0, 40).Select(i => Kit.Empty($"Row{i}").Height(150).With(NewButton($"Badge{i}").Size(120, 80).CenteredAt(Anchor.TopRight, -60, 30))).ToArray();
        Kit.ScrollList(40, rows).Size(600, 900).In(screen);
        Engine.ScrollTo(rows[25]);

        var row = rows[25].ScreenBox;
        // The badge reaches from 10 below the row's top to 70 above it. With a gap of 40, a tap 60
        // above lands 20 inside the row overhead and must still find this badge.
        Engine.TapAt(new Vector2(row.Right - 60, row.Top + 60));
        Engine.TapAt(new Vector2(row.Right - 60, row.Top - 10));

        AssertJournal("Badge25, Badge25");
    }

    [Fact]
    public void An_endless_list_grows_below_the_finger_without_a_jump()
    {
        var map = Kit.Scroll<CustomScrollRect>(fromBottom: true).In(screen).Fill();
        var first = Kit.Empty().Height(2000);
        map.Content.Column(0, first, Kit.Empty().Height(2000)).Require<ColumnLayout>().BottomUp = true;
        Engine.FingerDown(Middle);
        Engine.FingerMove(Middle - new Vector2(0, 300));

        Kit.Empty().Height(2000).In(map.Content).SetAsFirstSibling();
        // The new item pushes the others up by its height of 2000, so the content moves down as
        // much, in the middle of the drag.
        map.ShiftContentWhileDragging(map.Content.AnchoredPosition - new Vector2(0, 2000));
        Engine.Step();
        Engine.FingerMove(Middle - new Vector2(0, 250));

        // The finger is 250 below where it went down, and the item must have moved by just that.
        Assert.Equal(-250, first.ScreenBox.Y);
    }

    [Fact]
    public void Quick_taps_are_counted_and_a_pause_starts_over()
    {
        Touch.FingerUp += finger => Journal.Add($"{finger.TapCount}");
        Engine.TapAt(Middle);
        Engine.TapAt(Middle);
        Engine.Run(1);
        Engine.TapAt(Middle);
        AssertJournal("1, 2, 1");
    }

    [Fact]
    public void Fields_take_typing_choices_and_drags()
    {
        var (field, dropDown, slider) = (Kit.TextField(), Kit.DropDown("one", "two"), Kit.Slider());
        screen.Column(Theme.Gap, field, dropDown, slider);

        Engine.Tap(field);
        Engine.Type("125");
        Engine.PressKey(Key.Backspace);
        Engine.Tap(dropDown);
        // The field lost the keyboard when the drop-down was tapped, so the 9 must not reach it.
        Engine.Type("9");
        Engine.Tap("two");
        // 810 is three quarters of the 1080 across. The finger ends far below the slider, which
        // must follow it all the same.
        Engine.Drag(slider.Rect.ScreenBox.Center, new Vector2(810, 0));

        Assert.Equal(("12", 1, 0.75f), (field.Value, dropDown.Value, slider.Value));
    }

    [Fact]
    public void A_steady_screen_allocates_nothing()
    {
        KitSheet.Build().Show();
        Engine.FingerMove(Middle);
        // Lets the screen settle first, so that only steady steps are measured.
        Engine.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Engine.Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private KitButton NewButton(string name) => Kit.PrimaryButton(name, () => Journal.Add(name));
}
