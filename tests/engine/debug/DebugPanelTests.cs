/*
 * Drives the debug panel as a user would, with taps and key presses, and checks what it shows and
 * which values it changes. Rows are registered first, then DebugPanel.Start makes the panel
 * available, and a test opens it by its button or F12 and picks a group. Rows read and write
 * through the delegates given to them, so edits show up in the test's own variables.
 */
namespace Tavorin.Engine.Tests;

public class DebugPanelTests
{
    [Fact]
    public void ItOpensOnlyOnceStartedAndFollowsItsContainers() => Scenario.Run(game =>
    {
        game.Start();
        // This container is added only when the "Last" button is tapped, so its row has to appear
        // in a list that is already open.
        DebugContainer extra = [new DebugRow<int>("Middle", "Ads", () => 1)];
        DebugPanel.Add(new DebugButton("Last", "Ads", () => DebugPanel.AddContainer(extra), sortPriority: 1));
        // A getter that throws must not break the list: its message is shown in brackets as the
        // value.
        DebugPanel.Add(new DebugRow<string>("First", "Ads", () => throw new InvalidOperationException("Not ready"), sortPriority: int.MinValue));
        // Before DebugPanel.Start the key has no effect, even though rows are registered.
        Keyboard.Press(Key.F12);
        Assert.False(game.Sees("DebugPanel"));

        DebugPanel.Start();
        game.Tap("OpenDebugPanel");
        game.Tap("Ads");
        game.Tap("Last");
        // Rows are sorted by priority and not by arrival: int.MinValue comes first, the row
        // without a priority next, and 1 last.
        Assert.Equal(["First", "Middle", "Last"], game.Find("List/Content").Children.Select(child => child.Name));
        Assert.Equal("(Not ready)", game.TextOf("First/Value"));

        DebugPanel.RemoveContainer(extra);
        game.Step();
        Assert.False(game.Sees("Middle"));
        // The same key closes the panel when it is open.
        Keyboard.Press(Key.F12);
        Assert.False(game.Sees("Sheet"));
    });

    [Fact]
    public void EveryKindOfRowCanBeEdited() => Scenario.Run(game =>
    {
        game.Start();
        (var flag, var count, var share, var day, var name) = (false, 5, 0.2f, DayOfWeek.Sunday, "A");
        DebugPanel.AddContainer(
        [
            new DebugRow<bool>("Flag", "Game", () => flag, value => flag = value),
            new DebugRow<int>("Count", "Game", () => count, value => count = value),
            new DebugRow<float>("Share", "Game", () => share, value => share = value),
            new DebugRow<DayOfWeek>("Day", "Game", () => day, value => day = value),
            new DebugRow<string>("Player", "Game", () => name, value => name = value),
        ]);
        DebugPanel.Start();
        Keyboard.Press(Key.F12);
        game.Tap("Game");

        game.Tap("Flag");
        game.Tap("Count/Less");
        game.Tap("Share/More");
        game.Tap("Day/Less");
        TypeInto("Count", "2", Key.Enter);
        TypeInto("Count", "x", Key.Enter);
        TypeInto("Share", "9", Key.Escape);
        TypeInto("Player", "da", Key.Enter);

        // Less takes 5 to 4, the typed "2" is appended to make 42, and "x" is rejected. More takes
        // 0.2 to 0.3, and Escape drops the "9". Less wraps Sunday round to Saturday, and "da" goes
        // after "A".
        Assert.Equal((true, 42, 0.3f, DayOfWeek.Saturday, "Ada"), (flag, count, share, day, name));
        Assert.False(Keyboard.WantsText);

        void TypeInto(string row, string text, Key ending)
        {
            game.Tap(row);
            Keyboard.Type(text);
            Keyboard.Press(ending);
        }
    });
}
