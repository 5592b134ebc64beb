using System.Text.Json;

namespace AdsManager;

/// <summary>The remote configuration: the pace of special guests and ads, and waiting times in seconds.</summary>
public readonly record struct Config_Cooking(
    int vipCustomerPointStart,
    int vipCustomerPointEnd,
    int orderFixedWaitingTime,
    int orderSlotWaitingTime,
    int firstInterAfterCustomer,
    int timeInterInterval,
    int onOffOpen,
    int onOffBanner,
    int onOffInter)
{
    private const int LongestWait = 24 * 60 * 60;

    /// <summary>Reads a JSON object of integers, in which whatever is left out is 0.</summary>
    /// <exception cref="JsonException">The text is something else, or would make every order hopeless.</exception>
    public static Config_Cooking Parse(string json)
    {
        var config = JsonSerializer.Deserialize<Config_Cooking>(json);
        return (uint)config.orderFixedWaitingTime <= LongestWait && (uint)config.orderSlotWaitingTime <= LongestWait
            ? config
            : throw new JsonException("A waiting time is out of range.");
    }
}
