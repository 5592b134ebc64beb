namespace AdsManager;

/// <summary>Stands for the consent to tracking that some platforms want. None of ours asks for it.</summary>
public sealed class AppTracking : Component;
