global using Ostrevia.Platform;
