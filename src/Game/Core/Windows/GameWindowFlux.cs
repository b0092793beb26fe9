namespace SkilletStreet.Game.Core.Windows;

public sealed class GameWindowFlux
{
}
