namespace Pylon.Analytics.Runtime.Helpers;

/// <summary>The saved sum of all that has been earned, or spent, of one currency or item.</summary>
internal readonly struct RunningTotal(string kind, FlowType flow, string id)
{
    private readonly string _key = $"Total_{kind}_{flow}_{id}";

    public double Read() => Store.GetFloat(_key, 0);

    public void Write(double total) => Store.SetFloat(_key, (float)total);

    /// <returns>The new total, before it is rounded for saving.</returns>
    public double Add(double volume)
    {
        var total = Read() + volume;
        Write(total);
        return total;
    }
}
