namespace Tessly.Tests;

/// <summary>What the town's tests read and do again and again.</summary>
internal static class TownSteps
{
    extension(Driver game)
    {
        public decimal Money => decimal.Parse(Zu_LocalData.GetInstance().curMoneyCount);

        /// <summary>Buys a plot's next level, and leaves its pop-up open.</summary>
        public Driver Buy(string plot) => game.Click($"Plot{plot}/Buy").Settle();

        public Driver Collect(string plot) => game.ClickWhenReady($"Plot{plot}/Collect");

        /// <summary>Looks at another window for a while; a negative time sets the clock back meanwhile.</summary>
        public Driver Away(double seconds) =>
            game.Do(() => game.Session.SetFocused(false))
                .Do(() => game.Clock.Move(TimeSpan.FromSeconds(seconds)))
                .Do(() => game.Session.SetFocused(true))
                .Wait(0.3)
                .Settle();

        public Driver DismissPopups()
        {
            while (game.Settle().Top != E_UIType.GameUI_BuildGame)
                game.Back();

            return game;
        }
    }

    public static HouseDataConfigData Row(int id) => HouseDataConfig.Instance.GetDataByID(id)!;

    public static decimal Income(int id) => (decimal)Row(id).cycle * Row(id).perEarn;

    public static decimal Cost(int id) => decimal.Parse(Row(id).coin);
}
