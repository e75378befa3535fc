// The engine's vocabulary, compiled into every project that is written against it.
global using System.Numerics;
global using Kelvarns.Engine.Hosting;
global using Kelvarns.Engine.Scenes;
global using Kelvarns.Engine.Storage;
global using Kelvarns.Engine.Timing;
global using SkiaSharp;
