// The game's classes call each other across every folder, so their namespaces are opened once, here.
