namespace BrassAlley.Dev;

/// <summary>The clicks that lead to the parking's errands and through the statue's card game.</summary>
public static class GardenVisits
{
    extension(GameDriver game)
    {
        public GameDriver VisitParking() => game.Visit(Efacility.tingchewei);

        public GameDriver VisitStatue() => game.Visit(Efacility.diaoxiang).Wait(1);

        /// <summary>Peeks, turns a prize or a death card, and waits for what follows from it.</summary>
        public GameDriver TurnCard(bool isPrize)
        {
            var place = StatueModel.Instance.Cards.FindIndex(card => card.Id != StatueDeck.DeathCard == isPrize);
            return game.Tap($"card{place}").Wait(isPrize ? 1.6 : 3.2);
        }

        /// <summary>Turns a prize card on each of so many tiers, and goes on to the next.</summary>
        public GameDriver ClimbTiers(int tiers) =>
            tiers == 0 ? game : game.TurnCard(isPrize: true).Tap("SkipUpEffectBtn").Wait(1.1).ClimbTiers(tiers - 1);

        private GameDriver Visit(Efacility facility)
        {
            var site = MapManager.Instance.worldController.facilityDic[facility.ToString()];
            return game.LookAt(site).Tap(site).Wait(0.4);
        }
    }
}
