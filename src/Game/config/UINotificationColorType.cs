/*
 * Names the notification colours; White is zero, so an unset field holds it.
 */
namespace Game.Config;

public enum UINotificationColorType
{
    White = 0,
    Yellow = 1,
    Red = 2,
}
