# Sourced by the other scripts.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Installs the Debian packages that are missing, with what they recommend unless told not to. Only Debian and its relatives
# are set up by themselves.
install_debian_packages() {
  local needs=$1 recommends=$2
  local packages=("${@:3}")
  if ! command -v dpkg-query >/dev/null; then
    echo "Not a Debian system: $needs the likes of ${packages[*]}."
    return 0
  fi

  local missing=() package
  for package in "${packages[@]}"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" apt-get install -y -qq -o "APT::Install-Recommends=$recommends" "${missing[@]}" >/dev/null
}

# What the window needs to run without a screen.
install_window_tools() {
  install_debian_packages "the window tests need" false \
    xvfb xauth xdotool libgl1 libgl1-mesa-dri libegl1 libxi6 libxcursor1 libxrandr2 libxfixes3
}

# Wine as a player would install it, with what it recommends, to run the Windows build on the same software GL. Without its
# preloader, Wine now and then fails to start, finding the addresses that it keeps for Windows already taken.
install_wine() {
  install_debian_packages "the Windows build is run under Wine, which needs" true wine wine64 wine64-preloader python3
}
