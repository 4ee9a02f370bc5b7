namespace Ostrevia.Services;

/// <summary>What a request does, as far as limiting a client goes.</summary>
public enum RequestKind { Login, Write, Redeem, Read }
