namespace Vano.Core;

/// <summary>How well a bot plays: easy, medium or hard.</summary>
public enum BotDifficulty
{
    Usor,
    Mediu,
    Greu,
}
