namespace Ostrevia.Game.Online;

/// <summary>The hosted score boards: A and B belong to the gold league, E and F to the diamond league.</summary>
public enum ScoreBoard { A, B, C, D, E, F }
