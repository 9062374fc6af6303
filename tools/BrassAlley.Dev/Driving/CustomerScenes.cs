namespace BrassAlley.Dev;

/// <summary>Sets up customers one at a time, for tests and pictures.</summary>
public static class CustomerScenes
{
    private static MapManager Map => MapManager.Instance;

    extension(GameDriver game)
    {
        /// <summary>Stops the waves of customers and sends away whoever has come so far.</summary>
        public GameDriver WithoutArrivals()
        {
            Map.StopRoutines();
            Map.rolesController.CreatIDQueue.Clear();
            foreach (var customer in Map.rolesController.npcControllerList.ToList())
            {
                customer.ChooseDoState(ENpcDoEvent.离开);
                Map.rolesController.RemoveFacility(Efacility.离开, customer);
                customer.Des();
            }

            return game.Frame();
        }

        /// <summary>Lets an unlocked customer in at the entrance.</summary>
        /// <param name="place">The customer's place in the roster.</param>
        public NpcController Admit(int place = 0)
        {
            var roster = Map.rolesController.customerSaver.UnlockedCustomers;
            Map.rolesController.AddCreatId(roster[place % roster.Count].id);
            Map.CreatRole();
            var customer = Map.rolesController.npcControllerList[^1];
            game.Frame();
            return customer;
        }

        /// <summary>In the open collection, scrolls to a customer's card and taps it, which opens the customer's sheet.</summary>
        public GameDriver TapCardOf(CustomerData customer)
        {
            var collection = CustomerUI.Instance ?? throw new DriveException("The collection did not open.");
            collection.scrollRect.ScrollTo(ConfigManager.Get<CustomerConfig>().customers.IndexOf(customer) + 1);
            var card = collection.GetGOCustomer(customer.id)?.Require<CustomerItem>()
                ?? throw new DriveException($"The collection shows no card for customer {customer.id}.");
            return game.Frame().Tap(card);
        }

        /// <summary>Waits until a customer stands at the showcase and has settled on a gun.</summary>
        public GameDriver WaitForChoice(NpcController customer) => game.WaitUntil(() => customer.ChosenGunBubble is not null);

        /// <summary>Taps the bubble over a customer's head.</summary>
        public GameDriver TapBubble(NpcController customer) => game.Tap(
            customer.npcBehavior.behavior?.GetInChildren<Button>() ?? throw new DriveException("The customer has no bubble to tap."));

        /// <summary>Drags the venue until something in it is near the middle of the screen.</summary>
        public GameDriver LookAt(ISceneObject target)
        {
            new RobotPlayer(game).PanTo(target.Node.Position.X);
            return game;
        }
    }
}
