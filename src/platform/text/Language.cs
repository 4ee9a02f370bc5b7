/*
 * Names six languages as values of one type.
 */
namespace Ostrevia.Platform;

/// <summary>
/// Numbered from 0 in this order, so an unset value is Polish.
/// </summary>
public enum Language { Polish, English, German, Portuguese, Russian, Japanese }
