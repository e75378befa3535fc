// The namespaces that nearly every screen and rule uses.
global using Kelvarns.Game.Net.Repositories;
