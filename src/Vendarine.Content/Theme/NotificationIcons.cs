namespace Vendarine.Content;

/// <summary>The art of the icons that notifications name.</summary>
public static class NotificationIcons
{
    public static Sprite? Find(string name) => name switch
    {
        GameNotificationWrapper.LARGE_ICON => Art.Get("brand/app-icon"),
        GameNotificationWrapper.SMALL_ICON => Art.Get("brand/glyph"),
        _ => null,
    };
}
