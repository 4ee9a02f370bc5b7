namespace Ostrevia.Game.Online;

/// <summary>What an online ranking measures.</summary>
public enum RankingType { Subscribers, Money, Time, Adverts, Invited }
