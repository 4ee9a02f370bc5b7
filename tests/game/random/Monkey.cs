/*
 * Plays the game at random for a caller that owns the TestGame. Act makes one weighted choice:
 * restart, wait, drag, press a key or, most often, use a control on screen. FindsTheWayHome
 * presses on until the main menu is reached. Choices come from one seeded Random, so adding or
 * reordering a draw changes what a given seed does from there on.
 */
using System.Numerics;
using Ostrevia.Gallery;

namespace Ostrevia.Game.Tests;

/// <summary>A player with no plan, who prefers whatever it has tried least.</summary>
sealed class Monkey(TestGame game, int seed)
{
    /// <summary>
    /// CheckInvariants in RandomPlayTests strips exactly "NaN?" before it looks for NaN on screen,
    /// so another text holding NaN or Infinity would need the same treatment there.
    /// </summary>
    static readonly string[] Texts =
    [
        "", " ", "ab", "A fine title", "a1234b", "12.34", "-1e99", "NaN?", "<b><size=499><color=red>", "</b>{0}{1}%s\\",
        "a|b\nc#d/../?&=%00", "'; DROP TABLE scores; --", "\"}",
        "日本語のタイトル", "Привет", "😀👩‍👩‍👧‍👦e\u0301\u202E", "\ud800", "\uFDD0\0\t", new('W', 500),
    ];

    readonly Random random = new(seed);
    readonly Dictionary<string, int> tries = [];

    Stage Stage => game.Game.Stage;

    public void Act()
    {
        // The bounds add up out of 1000: 2 restarts, 4 long waits, 114 short waits, 80 drags, 30
        // key presses, and the other 770 use a control.
        switch (random.Next(1000))
        {
            case < 2:
                game.Restart(secondsAway: Pick([0, 20, 4000, -30]));
                break;
            case < 6:
                game.Wait(random.Next(20, 200));
                break;
            case < 120:
                game.Wait(Pick([0.01, 0.1, 0.5, 1, 3, 5.1]));
                break;
            case < 200:
                Drag();
                break;
            case < 230:
                Stage.Keyboard.Press(Pick(Enum.GetValues<Key>()), selects: random.Next(2) == 0);
                break;
            default:
                UseAControl();
                break;
        }
    }

    /// <summary>Heads for the main menu, finishing whatever cannot be left, and tells whether it got there.</summary>
    public bool FindsTheWayHome()
    {
        // The limit turns a dead end into false rather than an endless loop. Escape is tried only
        // about half the time, so that random controls can also finish whatever blocks the way.
        for (var step = 0; step < 1000; step++)
        {
            var controls = game.Controls();
            if (controls.Contains("statsClicked"))
                return true;

            if (controls.Contains("mainClicked"))
                game.Press("mainClicked");
            else if (controls.Contains("pomidorClicked"))
                BakeAPizza();
            else if (game.Screen.Pressable().Any(control => control is Button { IsBack: true }) && random.Next(2) == 0)
                Stage.Keyboard.Press(Key.Escape);
            else
                UseAControl();
            game.Wait(0.5);
        }

        return false;
    }

    void UseAControl()
    {
        // The reset closes the game, which would end the run.
        var controls = game.Screen.Pressable().Where(control => !control.Names.Contains("delete")).ToArray();
        // GetItems throws when it has nothing to choose from.
        if (controls.Length == 0)
            return;

        // Three draws, which may repeat a control, and the least tried of them wins. Tries are
        // counted by a control's first name.
        var chosen = random.GetItems(controls, 3).MinBy(control => tries.GetValueOrDefault(control.Names[0]))!;
        var name = chosen.Names[0];
        tries[name] = tries.GetValueOrDefault(name) + 1;
        // The slider's factor runs from -0.2 to 1.2, so some slides aim beyond either end.
        if (chosen is InputField)
            game.Type(name, Pick(Texts));
        else if (chosen is Slider slider)
            game.Slide(name, float.Lerp(slider.Min, slider.Max, random.NextSingle() * 1.4f - 0.2f));
        else
            game.Hold(name, random.Next(20) == 0 ? 1.5 : 0);
    }

    /// <summary>Presses anywhere, sometimes twice in one frame, and lets go there or elsewhere.</summary>
    void Drag()
    {
        var from = AnyPoint();
        // The hit test runs again before a second click, because the first may have brought the
        // delete button under the point. A point that hits nothing gives null, which lets the
        // click through.
        for (var clicks = random.Next(1, 3); clicks > 0 && Stage.HitTest(from)?.Names.Contains("delete") != true; clicks--)
        {
            Stage.Pointer.MoveTo(from);
            Stage.Pointer.Down();
            Stage.Pointer.MoveTo(random.Next(2) == 0 ? from : AnyPoint());
            Stage.Pointer.Wheel(random.Next(-1, 2));
            Stage.Pointer.Up();
        }

        game.Game.RunFrames(1);
    }

    void BakeAPizza()
    {
        while (game.Controls().FirstOrDefault(name => name.StartsWith("minus") || name.EndsWith("Back")) is { } undo)
            game.Press(undo);

        var order = random.Next(1, 4);
        game.TopPizza(order);
        // Where is lazy, so CanPress is asked about wyslijPizze only after the task's button has
        // been pressed.
        foreach (var name in new[] { $"task{order}Clicked", "wyslijPizze" }.Where(game.CanPress))
            game.Press(name);
    }

    Vector2 AnyPoint() => new(random.Next(-20, 560), random.Next(-20, 980));

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
