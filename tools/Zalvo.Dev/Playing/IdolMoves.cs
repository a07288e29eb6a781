using Zalvo.Idols;
using Zalvo.Skill;

namespace Zalvo.Dev.Playing;

/// <summary>Moves with idols, skills and comebacks, and saves to start from. Idols go by their keys, such as "pippa".</summary>
internal static class IdolMoves
{
    public const string k_SkillPin = "SkillBar/BTN_MainScreenLower_ActiveSkillPin_";

    private static string[] Keys =>
        field ??= [.. Content.Idols.IdolCatalogue.Load().idolsData.OrderBy(idol => idol.id).Select(idol => idol.name)];

    extension(SaveData save)
    {
        public IdolSaveData Idol(string key) => save.idolsData.idols.Single(idol => Keys[idol.idolID] == key);

        /// <summary>Puts these idols on stage, in this order, and whoever stood there on the bench.</summary>
        public SaveData WithGroup(params string[] keys)
        {
            foreach (var idol in save.idolsData.idols)
                idol.idolPosition = Math.Min(idol.idolPosition, IdolRuntime.k_OffStage);
            foreach (var (slot, key) in keys.Index())
                save.Idol(key).idolPosition = slot;
            save.idolsData.idols = [.. keys.Select(key => save.Idol(key)).Union(save.idolsData.idols)];
            return save;
        }

        public SaveData Owning(params string[] keys)
        {
            foreach (var idol in keys.Select(key => save.Idol(key)))
                idol.idolPosition = Math.Max(idol.idolPosition, IdolRuntime.k_OffStage);
            return save;
        }

        public SaveData SkippingCutscenes(bool skip = true)
        {
            save.gameStateConfigData.skipCutscenes = skip;
            return save;
        }

        /// <summary>As a comeback leaves it.</summary>
        public SaveData ChoosingGroup()
        {
            save.WithGroup().gameStateConfigData.gameState = GameState.IdolSelection;
            return save;
        }
    }

    extension(TestGame game)
    {
        public string[] Group => [.. game.Manager.idolsManager.selectedIdols.Select(idol => idol.idolData.name)];

        public IdolRuntime Idol(string key) => game.Manager.idolsManager.allIdols.Single(idol => idol.idolData.name == key);

        public ActiveSkillRuntime Skill(string id) => game.Manager.activeSkillManager.activeSkillsDictionary[id];

        public void ClickSkill(string id) => game.Click(k_SkillPin + id);

        public bool CanClickSkill(string id) => game.Pointer.CanClick(k_SkillPin + id);

        /// <summary>Fires a skill from the bar, and waits for its cut-in to end.</summary>
        public void UseSkill(string id)
        {
            game.ClickSkill(id);
            game.WaitUntil(() => !game.Skill(id).inTrigger);
        }

        public void StartComeback()
        {
            game.Click("MenuBar/Comeback");
            game.Click("ComebackMenu/Start");
            game.Click("PopUp/Confirm");
        }

        /// <summary>Makes a comeback, up to the group selection.</summary>
        public void MakeComeback()
        {
            game.StartComeback();
            game.WaitUntil(() => game.Pointer.CanClick("GroupSelection/Skills"));
        }

        public void SignIdol(string key)
        {
            game.Click($"GroupSelection/Pin_{key}");
            game.Click("GroupSelection/Buy");
            game.Click("PopUpFull/Confirm");
            game.Wait(0.5);
        }

        public void DragIdol(string key, int slot) => game.Pointer.Drag($"GroupSelection/Pin_{key}", $"GroupSelection/Slot{slot}");

        /// <summary>Drags a group together and confirms it, up to the return of play.</summary>
        public void ChooseGroup(params string[] keys)
        {
            foreach (var (slot, key) in keys.Index())
                game.DragIdol(key, slot);
            game.Click("GroupSelection/Confirm");
            if (game.IsShown("PopUp"))
                game.Click("PopUp/Confirm");
            game.Step(2);
            game.WaitUntil(() => !game.IsShown("Cutscene/Picture") && !game.IsShown("PopUp"));
        }
    }
}
