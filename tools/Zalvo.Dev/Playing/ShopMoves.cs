namespace Zalvo.Dev.Playing;

/// <summary>Shopping, and the daily reward.</summary>
internal static class ShopMoves
{
    /// <summary>Makes today the given day of the streak, with every day up to the other one collected.</summary>
    public static SaveData OnStreakDay(this SaveData save, int day, int collectedUpTo)
    {
        var today = SaveData.GetDateTimeFromSplit(save.dateTimeSplit, default);
        save.dailyRewardData.dayStreakStarted = SaveData.GetSplitDateTime(today.AddDays(-day));
        save.dailyRewardData.dayLastRewardCollected = SaveData.GetSplitDateTime(today.AddDays(collectedUpTo - day));
        return save;
    }

    /// <summary>Makes these places of the list of freebies the draw of the day.</summary>
    public static SaveData WithFreebies(this SaveData save, params int[] places)
    {
        save.storeSaveData.lastShopRefresh = save.dateTimeSplit;
        save.storeSaveData.freebiesOfDay = Array.ConvertAll(places, place => new FreebiesData { index = place, isAvailable = true });
        return save;
    }

    extension(TestGame game)
    {
        /// <param name="category">Consumables, Boosts, Appearance or Lightsticks.</param>
        public void OpenShopPage(string category)
        {
            game.Click("MenuBar/Shop");
            game.Click($"ShopMenu/Categories/{category}");
        }

        /// <summary>Pays for an item of the open page of consumables, and leaves its success popup up.</summary>
        public void PayFor(string id)
        {
            game.Click($"BTN_Shop_Buy_{id}");
            game.Click("PopUp/Gems");
        }

        /// <summary>Asks for the video of an item that is given for one.</summary>
        public void StartVideoFor(string id)
        {
            game.WaitForVideo();
            game.Click($"BTN_Shop_Watch_{id}");
            game.Click("PopUp/Ads");
        }
    }
}
