// The game's classes call each other across every folder, so their namespaces are opened once, here.
global using SizzleStreet.Services;
global using SizzleStreet.Services.Ads;
global using SizzleStreet.Services.Analytics;
global using SizzleStreet.Services.Attribution;
global using SizzleStreet.Services.Remote;
