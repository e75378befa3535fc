// The namespaces that nearly every screen and rule uses.
