/*
 * Lays characters, fans, lightsticks and portraits out in grids and captures each grid as one
 * picture. Each shot first aims the studio's camera, then builds its models and passes them to
 * Sheet, which places, shows, captures and hides them. Idols come from Posed, which dresses a
 * figure and freezes it at one moment of a dance. One camera setting serves every sheet of a shot,
 * so it has to suit the largest of them.
 */
using Zalvo.Content.Characters;
using Zalvo.Content.Characters.Audience;
using Zalvo.Content.Characters.Dances;
using Zalvo.Idols.Dancing;

namespace Zalvo.Dev.Shots;

/// <summary>Model sheets: the characters outside the game, large, from several sides and through every dance.</summary>
internal static class CharacterShots
{
    private const float k_RowHeight = 3;

    /// <summary>For each idol, a row per skin: in her own pose, half turned, and from behind.</summary>
    [Shot("models")]
    public static void Models(Studio studio)
    {
        studio.LookAt(Vector3.Zero, 3.1f * k_RowHeight);
        foreach (var design in IdolDesigns.All)
        {
            // Three columns match the three poses made per skin, so each skin fills exactly one
            // row; another pose needs another column.
            Sheet(studio, design.Key, columns: 3, spacing: 1.72f, design.Skins.Values.SelectMany(skin => new[]
            {
                Posed(design, skin, design.SkillPose, 0.5f),
                Posed(design, skin, Repertoire.Idle, 0, turn: 60),
                Posed(design, skin, Repertoire.Idle, 0, turn: -150),
            }));
        }
    }

    [Shot("closeup")]
    public static void CloseUps(Studio studio)
    {
        studio.LookAt(Vector3.Zero, 3.3f);
        foreach (var design in IdolDesigns.All)
            Sheet(studio, design.Key, columns: 1, spacing: 0, [Posed(design, design.Skins.Values.First(), Repertoire.Idle, 0.5f, turn: 8)]);
    }

    /// <summary>Every beat of every dance.</summary>
    [Shot("dances")]
    public static void Dances(Studio studio)
    {
        studio.LookAt(Vector3.Zero, 6.1f * k_RowHeight);
        Choreography[] dances = [.. Repertoire.ForTracks, IdolDesigns.All[0].ShowTime];
        // Zip pairs the first dance with the first idol and so on, and stops at the end of the
        // shorter list.
        foreach (var (dance, design) in dances.Zip(IdolDesigns.All))
        {
            // Each picture is taken 0.06 of a beat after the beat: in a dance of 8 beats and 4
            // seconds, beat 2 is posed at 4 * 2.06 / 8 = 1.03 seconds.
            Sheet(studio, dance.Name.ToLowerInvariant(), columns: 6, spacing: 1.68f, Enumerable.Range(0, (int)dance.Beats)
                .Select(beat => Posed(design, design.Skins.Values.First(), dance, dance.Seconds * (beat + 0.06f) / dance.Beats)));
        }
    }

    /// <summary>Every lightstick, part filled, in a fan's hand, and the critic with his.</summary>
    [Shot("audience")]
    public static void Audience(Studio studio)
    {
        static SceneObject Stick(string id)
        {
            var stick = LightstickModels.Renderer(id);
            stick.Material["_LightStickerFill"] = 0.7f;
            return new SceneObject(id, stick);
        }

        studio.LookAt(-Vector3.UnitY, 12);
        // The place in the list serves as the fan's look, so Take keeps it below FanModels.Looks.
        var arms = LightstickModels.Ids.Take(FanModels.Looks).Select((id, look) => FanModels.Arm(look).With(Stick(id)));
        Sheet(studio, "fans", columns: FanModels.Looks, spacing: 1.1f, arms);

        var critic = BossModel.Build();
        critic.Find(BossModel.GripPath)!.AddChild(Stick("boss"));
        Sheet(studio, "boss", columns: 1, spacing: 0, [critic]);
    }

    [Shot("portraits")]
    public static void Portraits(Studio studio)
    {
        var pictures = IdolDesigns.All.SelectMany(design => design.Skins.Keys).Select(skin => $"portraits/{skin}")
            .Concat(LightstickModels.Ids.Select(id => $"lightsticks/{id}"));
        studio.LookAt(Vector3.Zero, 7.2f * k_RowHeight);
        Sheet(studio, "all", columns: 4, spacing: k_RowHeight, pictures.Select(name =>
        {
            var picture = new Material("unlit") { Blend = BlendMode.Alpha, ["_Texture"] = Sprite.Load(name).Texture };
            var quad = new SceneObject(name, new MeshRenderer(Mesh.Quad, picture)) { LocalPosition = Vector3.UnitY };
            quad.LocalScale = new Vector3(2.9f);
            // The quad sits in a cell because Sheet overwrites the position of whatever it is
            // given, which would lose the quad's own offset.
            return new SceneObject("Cell").With(quad);
        }));
    }

    private static SceneObject Posed(IdolDesign design, Mesh skin, Choreography dance, float seconds, float turn = 0)
    {
        var figure = new IdolFigure(onStage: false);
        figure.Body.Mesh = skin;
        figure.Face.Material["_EyesTex"] = design.Eyes;
        figure.Face.Material["_MouthTex"] = design.Mouth;
        figure.Puppet.Perform(dance, seconds);
        figure.Root.LocalEuler = new Vector3(0, turn, 0);
        // The turn is on the figure and the tilt on its parent, so every figure leans the same way
        // towards the camera however far it is turned.
        return new SceneObject("Tilt") { LocalEuler = new Vector3(-10, 0, 0) }.With(figure.Root);
    }

    private static void Sheet(Studio studio, string name, int columns, float spacing, IEnumerable<SceneObject> models)
    {
        var sheet = new SceneObject("Sheet").With(models);
        // Rounds up, so a part-filled last row counts: 7 models in 3 columns give (7 + 2) / 3 = 3
        // rows.
        var rows = (sheet.Children.Count + columns - 1) / columns;
        foreach (var (i, model) in sheet.Children.Index())
            model.LocalPosition =
                new Vector3((i % columns - (columns - 1) / 2f) * spacing, (rows / 2f - i / columns - 0.95f) * k_RowHeight, 0);

        studio.Show(() => sheet);
        studio.Capture(name);
        // Later sheets of the same shot are laid out round the same centre, so this one must be
        // gone before they show.
        sheet.Active = false;
    }
}
