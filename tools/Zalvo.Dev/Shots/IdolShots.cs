/*
 * Plays the real game through its idol screens and captures the states on the way. Each shot
 * starts a TestGame from a prepared save, clicks by interface path, waits for the movement to
 * settle and captures under a state name. The clicks form a chain: each needs the screen or popup
 * that the one before left open, so moving a step breaks those after it. Only the picture sheet
 * does without a game.
 */
using Zalvo.Content.Widgets;
using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Shots;

/// <summary>The skill bar and its cut-ins, the idol menu, and the way through a comeback.</summary>
internal static class IdolShots
{
    [Shot("skills")]
    public static void Skills(Studio studio)
    {
        using var game = TestGame.Start(edit: save =>
        {
            save.WithGroup("pippa", "juno", "remy", "kes");
            save.Idol("juno").currentSkinID = "juno_sailor";
            save.Idol("kes").currentSkinID = "kes_royal";
        });
        game.Wait(1);
        studio.Capture("ready");

        foreach (var (skill, rarity) in new[] { ("aegyo", "rare"), ("conquer", "epic"), ("allKill", "legendary") })
        {
            game.ClickSkill(skill);
            game.Wait(0.8);
            studio.Capture($"cut-in-{rarity}");
            // Lets the cut-in pass before the next skill is clicked; the buffs started on the way
            // are what the last capture shows.
            game.Skip(12);
        }

        studio.Capture("running");
    }

    [Shot("idols")]
    public static void Menu(Studio studio)
    {
        using var game = TestGame.Start(comebackPoints: 30, edit: save => save.Idol("remy").passiveSkillsLevel = [8, 1, 2]);
        CollectWhatRemyEarned(game);
        game.Click("MenuBar/Idols");
        game.Wait(1);
        studio.Capture("skill");
        game.Click("IdolsMenu/Traits");
        game.Wait(0.5);
        studio.Capture("traits");
        // Chosen with the traits page open, so the second picture shows her traits and not her
        // skill.
        game.Click("IdolsMenu/Icon_remy");
        game.Wait(1);
        studio.Capture("traits-learnt");
    }

    [Shot("roster")]
    public static void Roster(Studio studio)
    {
        // Each group gets a game of its own, disposed before the next starts, and two pictures per
        // idol, such as pippa-skill and pippa-traits.
        foreach (var group in new string[][] { ["pippa", "juno", "remy"], ["vesper", "tuli", "kes", "zadie"] })
        {
            using var game = TestGame.Start(comebackPoints: 30, edit: save =>
            {
                foreach (var key in group)
                    save.Owning(key).Idol(key).passiveSkillsLevel = [1, 1, 1];
                save.WithGroup(group);
            });
            // Has to come before the menu bar is clicked, as the popup would be in the way; the
            // second group is without Remy, and the helper then does nothing if no popup shows.
            CollectWhatRemyEarned(game);
            game.Click("MenuBar/Idols");
            foreach (var key in group)
            {
                game.Click($"IdolsMenu/Icon_{key}");
                foreach (var tab in new[] { "Skill", "Traits" })
                {
                    // The tab of the page that is open is locked.
                    if (game.Pointer.CanClick($"IdolsMenu/{tab}"))
                        game.Click($"IdolsMenu/{tab}");
                    game.Wait(1);
                    studio.Capture($"{key}-{tab.ToLowerInvariant()}");
                }
            }
        }
    }

    [Shot("skill-pictures")]
    public static void Pictures(Studio studio)
    {
        var pictures = new[] { "skills", "traits", "boosts" }
            .SelectMany(folder => AssetFiles.List($"art/{folder}"))
            .Select(file => Cards.Tile(Icons.Show(Sprite.Load(file["art/".Length..^".svg".Length]), 168), side: 198));
        studio.Show(() => Canvases.Layer("Sheet", 0, Layout.Grid(5, [.. pictures]).Spaced(Theme.Step)).Owner);
        studio.Capture();
    }

    [Shot("comeback")]
    public static void Comeback(Studio studio)
    {
        // The block disposes this game before the one at level 52 starts.
        using (var early = TestGame.Start(atLevel: 23))
        {
            early.Click("MenuBar/Comeback");
            early.Wait(0.5);
            studio.Capture("locked");
        }

        using var game = TestGame.Start(atLevel: 52);
        After(() => game.Click("MenuBar/Comeback"), 0.5, "menu");
        After(() => game.Click("ComebackMenu/Start"), 1, "question");
        After(() => game.Click("PopUp/Confirm"), 2.2, "farewell");
        // The loading screen comes up in its own time, so the 1.9 seconds count from when its
        // picture shows and not from the last click.
        After(() => game.WaitUntil(() => game.IsShown("ComebackLoading/Picture")), 1.9, "points");
        After(() => game.Click("GroupSelection/Pin_vesper"), 1, "selection");
        After(() => game.Click("GroupSelection/Buy"), 1.5, "signed");
        game.Click("PopUpFull/Confirm");
        game.Click("GroupSelection/Pin_zadie");
        After(() => game.Click("GroupSelection/Skills"), 1, "roster");
        game.Click("IdolsMenu/Back");
        game.Wait(0.5);
        game.DragIdol("vesper", 0);
        game.DragIdol("pippa", 1);
        // Confirmed with only places 0 and 1 filled by hand, to bring up the question about the
        // room left; Cancel returns to the selection.
        After(() => game.Click("GroupSelection/Confirm"), 1, "room-left");
        game.Click("PopUp/Cancel");
        game.Wait(0.5);
        // Press, move and release are separate here, where DragIdol would do it in one, so that
        // the capture falls while Remy is still held.
        game.Pointer.Press("GroupSelection/Pin_remy");
        After(() => game.Pointer.MoveTo(new Vector2(700, 950)), 0.5, "dragging");
        game.Pointer.Release();
        game.DragIdol("juno", 3);
        After(() => game.Click("GroupSelection/Confirm"), 1.3, "entrance");

        // Makes the move, waits the seconds given, then captures, so the time always counts from
        // the move's end.
        void After(Action move, double seconds, string name)
        {
            move();
            game.Wait(seconds);
            studio.Capture(name);
        }
    }

    // Remy's footwork taps for the fans while the game is closed, so a group with her comes back to what they earned.
    private static void CollectWhatRemyEarned(TestGame game)
    {
        if (game.IsShown("WelcomeBack"))
            game.CollectWelcomeBack();
    }
}
