namespace GameSystems.Currencies;

/// <summary>Marks a currency's icon on the canvas.</summary>
public interface ICanvasUICurrency;
