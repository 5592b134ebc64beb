using SizzleStreet.Content.Places;

namespace SizzleStreet.Playtest.Bots;

// Looking after customers.
internal sealed partial class Bot
{
    public int Coins => CurrenciesAPI.GetAmount(CurrencyType.Soft_Currency);

    /// <summary>Goes to the kitchen and waits for an ordinary customer who has plenty of patience left.</summary>
    public Diner NextCustomer(float patience = 15)
    {
        Diner? Freshest() => Diner.Waiting.Where(diner => diner.Ticket.RemainTime >= patience)
            .MaxBy(diner => diner.Ticket.RemainTime);

        GoToKitchen();
        IdleUntil(() => Freshest() is not null, "a customer", seconds: 180);
        return Freshest()!;
    }

    public void Make(OrderData order) => Prepare(order.Details.ToArray());

    /// <summary>Hands over the plate and whatever is in the hand.</summary>
    public void Serve(Diner diner)
    {
        const float LongestReach = 8.5f;

        if ((diner.Position - Position).Flat.Length() > LongestReach)
        {
            WalkTo(Layout.CookPlace);
        }

        var served = Held;
        AimAt(diner.Mind);
        Press(Controls.btnServe);

        // A gift on its way to a tray can come between at that moment, and the same key picks it up instead.
        if (Held is not null && Held != served)
        {
            Drop();
            if (served is Beverage drink)
            {
                Pour(drink.Id.SubId);
            }

            Serve(diner);
        }

        IdleUntil(() => diner.Ticket.IsOrderReceived, "the customer to take the food");
    }

    /// <summary>Looks a customer in the face, from the cook's place, with room above for what floats there.</summary>
    public void Watch(Diner diner) => LookAt(diner.Position + Vector3.Up * 3);

    /// <summary>Gets rid of a dish that nobody is waiting for any more.</summary>
    public void ClearPlate()
    {
        if (Held is not null)
        {
            Bin();
            GoToKitchen();
        }

        bool IsBare() => Player.CurrentPlateManager is not { isHasFoodOnPlate: true };
        Repeat(Undo, IsBare, "clearing the plate", Patience * 2);
        if (Plate.Count > 0)
        {
            // Poured spices cannot be undone, but they are wiped off on leaving the kitchen.
            WalkTo(Layout.RestockPlace);
            GoToKitchen();
        }
    }
}
