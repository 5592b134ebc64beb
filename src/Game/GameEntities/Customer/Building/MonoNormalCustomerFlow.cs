namespace GameEntities;

/// <summary>The flow of ordinary customers, who are pooled between visits.</summary>
public sealed class MonoNormalCustomerFlow : MonoCustomerFlow;
