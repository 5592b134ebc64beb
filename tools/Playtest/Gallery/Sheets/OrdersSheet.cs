/*
 * Opens a bubble for each order, fills it with that order's card and starts its clock, so that it
 * is pictured with time already gone. Orders are grouped by store, one page each.
 */
using SizzleStreet.Content.Customers;
using SizzleStreet.Content.Tables;

namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>Every order's bubble, a page for each restaurant.</summary>
internal sealed class OrdersSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        foreach (var menu in Menu.Orders.GroupBy(order => order.Id.StoreId))
        {
            studio.Page($"orders-{menu.Key}", 6, 320, 330);
            studio.LookFrom(new Vector3(0, 1.3f, -6), new Vector3(0, 1.3f, 0), fieldOfView: 27);
            foreach (var order in menu)
            {
                var bubble = Bubbles.Order.Instantiate();
                bubble.SceneObject.SetActive(true);
                bubble._content.LocalScale = Vector3.One;
                var clock = OrderCards.For(order).Instantiate(bubble._content).Get<MonoOrderFollowStack>();
                clock.Initialize();
                // The order's number is added to the time, so the clocks differ: order 2 starts
                // with 10 and is pictured after running for 3.
                clock.BeginCooldown(8 + order.Id.OrderId);
                studio.Run(3);
                studio.Snap(order.Name);
                bubble.SceneObject.Destroy();
                studio.Run(.1f);
            }
        }
    }
}
