namespace Nockpoint.Engine.Services.Publisher;

/// <summary>What the SDK hands back when it has started: who the player is to the publisher. The game only keeps it.</summary>
/// <param name="UserId">The publisher's id for this player or install.</param>
/// <param name="Channel">The store or channel the game was installed from.</param>
public sealed record PublisherUserInfo(string UserId, string Channel);
