// The engine's vocabulary, compiled into every project that is written against it.
global using System.Numerics;
global using Kelvarns.Engine.Audio;
global using Kelvarns.Engine.Drawing;
global using Kelvarns.Engine.Drawing.Typography;
global using Kelvarns.Engine.Hosting;
global using Kelvarns.Engine.Interaction;
global using Kelvarns.Engine.Scenes;
global using Kelvarns.Engine.Storage;
global using Kelvarns.Engine.Timing;
global using Kelvarns.Engine.Ui;
global using Kelvarns.Engine.Ui.Controls;
global using Kelvarns.Engine.Ui.Layout;
global using Kelvarns.Engine.World;
global using SkiaSharp;
