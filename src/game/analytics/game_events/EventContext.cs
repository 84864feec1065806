using Game.Features.GameWorld;

namespace Game.Features.AnalyticEvents;

/// <summary>Closing entries that the contexts of several event families share. The game has one stage and no prestige.</summary>
internal static class EventContext
{
    public static Dictionary<string, object> WithPrestige(this Dictionary<string, object> context) =>
        context.With(TutorialEventContext.PrestigeId, 0);

    public static Dictionary<string, object> WithCity(this Dictionary<string, object> context) =>
        context.With(TutorialEventContext.CityId, (int)StageId.Stage_0);

    public static Dictionary<string, object> WithSessions(this Dictionary<string, object> context, int count) =>
        context.With(TutorialEventContext.SessionsCount, count);

    private static Dictionary<string, object> With(this Dictionary<string, object> context, string key, object value)
    {
        context.Add(key, value);
        return context;
    }
}
