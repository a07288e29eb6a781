using Zalvo.Content.Play;
using Zalvo.Content.Worlds;
using Zalvo.Level;

namespace Zalvo.Dev.Playing;

/// <summary>Ways to put a game in a given world, and to look at its stage.</summary>
internal static class StageMoves
{
    /// <summary>How many triangles the world has when it is fully grown.</summary>
    public static int CountTriangles(this World world) =>
        world.Template.Build().GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh!.Geometry.Indices.Length / 3);

    /// <summary>The world with the most triangles fully grown: the one that speeds and pictures of the stage are checked in.</summary>
    public static int FullestWorld => WorldCatalogue.Worlds.Index().MaxBy(world => world.Item.CountTriangles()).Index;

    extension(TestGame game)
    {
        public LevelArt Art => game.Manager.levelManager.levelArtManager.currentLevelArt!;

        public LevelContainer World => game.Art.levelContainer!;

        /// <summary>A game on the first level of a world that is no boss level, with nothing grown yet.</summary>
        public static TestGame StartInWorld(int world, Action<SaveData>? edit = null)
        {
            var level = UpgradeCatalogue.Load().m_CharmUpgradeData.m_Upgrades
                .First(upgrade => upgrade.worldToEnable == world).levelToEnable;
            return level <= 1 ? TestGame.Start(edit: edit) : TestGame.StartMidGame(level, edit: edit);
        }
    }
}
