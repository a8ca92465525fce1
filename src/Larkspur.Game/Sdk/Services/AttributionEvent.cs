namespace Larkspur.Game.Sdk;

/// <param name="Name">What logs call the event. The service knows it by its token, which no log may show.</param>
public sealed record AttributionEvent(string Name, string Token, params (string Name, string Value)[] CallbackParameters);
